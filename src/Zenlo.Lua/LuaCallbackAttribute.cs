namespace Zenlo.Lua;

/// <summary>
/// Lists a delegate type that Lua functions must convert to, besides the ones that appear in exported signatures.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaCallbackAttribute : Attribute
{
    public LuaCallbackAttribute(Type delegateType)
    {
        DelegateType = delegateType;
    }

    public Type DelegateType { get; }
}
