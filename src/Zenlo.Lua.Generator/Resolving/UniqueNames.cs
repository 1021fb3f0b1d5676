/*
 * Take returns the name or its first free numbered form and records the result, so Foo then foo
 * gives Foo and foo_2.
 */
using System.Collections.Generic;
using System.Globalization;

namespace Zenlo.Lua.Generator.Resolving;

/// <summary>Hands out names, adding a number to one already taken.</summary>
internal sealed class UniqueNames
{
    /// <summary>
    /// Ignoring case also keeps names apart on file systems that do.
    /// </summary>
    private readonly HashSet<string> m_Taken = new(System.StringComparer.OrdinalIgnoreCase);

    public void Reserve(string name) => m_Taken.Add(name);

    public string Take(string name)
    {
        if (m_Taken.Add(name))
            return name;
        for (int i = 2; ; i++)
        {
            string candidate = name + "_" + i.ToString(CultureInfo.InvariantCulture);
            if (m_Taken.Add(candidate))
                return candidate;
        }
    }
}
