namespace Zenlo.Engine;

/// <summary>Marks a non-public field as authored state: it is read from content files and copied by Instantiate.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }
