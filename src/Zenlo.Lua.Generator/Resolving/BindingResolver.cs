/*
 * Resolve names a class and a file for each exported type, then ResolveType flattens that type's
 * levels into method groups, operators, constructors and properties. Delegates used by the members
 * kept go into one ordered set shared by all the types, and Resolve adds the given callbacks
 * before naming the adapters. Extensions needs the finished bindings, because it looks up targets
 * and their methods among them. The order of the input matters: when two names clash, the later
 * one gets the number.
 */
using System.Collections.Generic;
using System.Linq;
using Zenlo.Lua.Generator.Model;

namespace Zenlo.Lua.Generator.Resolving;

/// <summary>
/// Turns the exported set into bindings: groups overloads by name, hides redeclared members, orders overloads for
/// selection, finds extension methods of exported types, and names the generated classes and files.
/// </summary>
internal static class BindingResolver
{
    public static BindingSet Resolve(ExportSet set, EquatableArray<DelegateModel> callbacks)
    {
        var exported = new HashSet<string>(set.Types.Select(t => t.Name));
        var delegates = new OrderedSet<DelegateModel>(d => d.Name);
        var classNames = new UniqueNames();
        var fileNames = new UniqueNames();
        // Reserved before any type is named, so a type at Lua path Callbacks, for which ForType
        // also gives LuaBindings.Callbacks.g.cs, cannot take the adapters' file name.
        fileNames.Reserve(SourceNames.Registry);
        fileNames.Reserve(SourceNames.Callbacks);

        var types = new List<TypeBinding>();
        foreach (var type in set.Types)
        {
            // Different paths can give one identifier: A.B and A_B both become A_B, so the second
            // class is named __W_A_B_2.
            string className = classNames.Take("__W_" + Identifiers.From(type.LuaPath));
            string fileName = fileNames.Take(SourceNames.ForType(type.LuaPath));
            types.Add(ResolveType(type, className, fileName, exported, delegates));
        }
        // Added after the delegates found on members; a callback whose name is already in the set
        // is dropped, so each delegate type gets one adapter.
        foreach (var d in callbacks)
            delegates.Add(d);

        var callbackNames = new UniqueNames();
        var callbackBindings = delegates.Items
            .Select(d => new CallbackBinding(callbackNames.Take("__D_" + Identifiers.From(d.Name)), d))
            .ToEquatableArray();
        var registry = new RegistryModel(types.Select(t => t.ClassName).ToEquatableArray(), Extensions(types).ToEquatableArray());
        return new BindingSet(types.ToEquatableArray(), registry, callbackBindings);
    }

    private static TypeBinding ResolveType(ExportedType type, string className, string fileName, HashSet<string> exported, OrderedSet<DelegateModel> delegates)
    {
        var staticGroups = new GroupList();
        var groups = new GroupList();
        var operators = new GroupList();
        var constructors = new List<CallableModel>();
        var properties = new List<PropertyModel>();
        // Shared by all levels, so a member of an earlier level hides a later one with the same
        // key.
        var seen = new HashSet<string>();
        // Properties are hidden by name alone, whatever their key, and so need a set of their own.
        var propertyNames = new HashSet<string>();

        // Level 0 is the type itself, which is in the exported set too; without the i > 0 test the
        // loop would stop before reading a single member.
        for (int i = 0; i < type.Levels.Count; i++)
        {
            var level = type.Levels[i];
            // An exported base binds its own members (reading stops there already; this keeps the two in step).
            if (i > 0 && exported.Contains(level.TypeName))
                break;
            foreach (var member in level.Members)
            {
                // Constructors skip the key test and are all kept. For other members Add both
                // tests and records, and returns false for a repeat.
                bool first = member.Kind == MemberKind.Property ? propertyNames.Add(member.Name) :
                    member.Kind == MemberKind.Constructor || seen.Add(member.Key);
                if (!first)
                    continue;
                // Comes after the hiding test, so a delegate used only by a hidden member gets no
                // adapter on that member's account.
                foreach (var d in member.Delegates)
                    delegates.Add(d);
                // A member whose Callable or Property is null matches no case and is left out of
                // the binding.
                switch (member.Kind)
                {
                    case MemberKind.Method when member.Callable != null:
                        (member.IsStatic ? staticGroups : groups).Add(member.Name, member.IsStatic, null, member.Callable);
                        break;
                    case MemberKind.Operator when member.Callable != null:
                        operators.Add(member.Name, member.IsStatic, member.Metamethod, member.Callable);
                        break;
                    case MemberKind.Constructor when member.Callable != null:
                        constructors.Add(member.Callable);
                        break;
                    case MemberKind.Property when member.Property != null:
                        properties.Add(member.Property);
                        break;
                }
            }
        }

        return new TypeBinding(
            className,
            fileName,
            type.Name,
            type.LuaPath,
            type.SimpleName,
            type.IsStruct,
            type.IsReadOnlyStruct,
            type.HasInstances,
            type.Constants,
            staticGroups.Build(),
            groups.Build(),
            operators.Build(),
            constructors.Count == 0 ? null : new MethodGroup(".ctor", true, null, Ordered(constructors)),
            properties.ToEquatableArray(),
            type.Doc,
            type.BaseName,
            type.ItemKey,
            type.ItemElement);
    }

    /// <summary>
    /// Among overloads that take the same Lua arguments, the one with out parameters wins: its extra results come
    /// after the same first result (Physics.Raycast(ray) and Raycast(ray, out hit) both start with the bool).
    /// </summary>
    private static EquatableArray<CallableModel> Ordered(IEnumerable<CallableModel> overloads) =>
        overloads.OrderBy(o => o.Generality).ThenByDescending(o => o.LuaRequired).ThenByDescending(o => o.Results).ToEquatableArray();

    /// <summary>Static extension methods whose target type is exported become instance methods of the target, unless it has one of that name.</summary>
    private static IEnumerable<ExtensionBinding> Extensions(List<TypeBinding> types)
    {
        // Keyed by the C# type name, the form in which ExtensionTarget is looked up, and not by
        // Lua path.
        var byName = new Dictionary<string, TypeBinding>();
        foreach (var t in types)
            byName[t.Name] = t;
        foreach (var type in types)
        {
            foreach (var g in type.StaticMethods)
            {
                // One group can extend several types: overloads of Foo for A, A and B give the
                // targets A and B, and so one binding for each.
                var targets = new List<string>();
                foreach (var o in g.Overloads)
                {
                    if (o.ExtensionTarget != null && byName.ContainsKey(o.ExtensionTarget) && !targets.Contains(o.ExtensionTarget))
                        targets.Add(o.ExtensionTarget);
                }
                foreach (var target in targets)
                {
                    var info = byName[target];
                    // Methods holds the instance groups, so a static method of the same name on
                    // the target does not block the extension.
                    if (info.Methods.Any(m => m.Name == g.Name))
                        continue;
                    yield return new ExtensionBinding(info.Name, info.LuaPath, g.Name, type.ClassName + ".S_" + g.Name);
                }
            }
        }
    }

    /// <summary>Method groups by name, in the order their names first appear.</summary>
    private sealed class GroupList
    {
        /// <summary>
        /// The index maps a name to its position in this list, so entries must not be removed or
        /// reordered. The tuples are copied on reading, but the copy refers to the same overload
        /// list, which is why Add can append through it.
        /// </summary>
        private readonly List<(string Name, bool IsStatic, string? Metamethod, List<CallableModel> Overloads)> m_Groups = new();
        private readonly Dictionary<string, int> m_Index = new();

        /// <summary>
        /// The first callable of a name fixes isStatic and metamethod for the group; values passed
        /// with later ones are ignored.
        /// </summary>
        public void Add(string name, bool isStatic, string? metamethod, CallableModel callable)
        {
            if (!m_Index.TryGetValue(name, out int i))
            {
                i = m_Groups.Count;
                m_Index[name] = i;
                m_Groups.Add((name, isStatic, metamethod, new List<CallableModel>()));
            }
            m_Groups[i].Overloads.Add(callable);
        }

        /// <summary>
        /// Sorting waits until here, when all levels are in. The LINQ sort is stable, so overloads
        /// that tie on every criterion keep the order they were added in, earlier levels first.
        /// </summary>
        public EquatableArray<MethodGroup> Build() =>
            m_Groups.Select(g => new MethodGroup(g.Name, g.IsStatic, g.Metamethod, Ordered(g.Overloads))).ToEquatableArray();
    }
}
