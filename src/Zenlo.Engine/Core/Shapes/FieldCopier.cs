namespace Zenlo.Engine;

/// <summary>Copies the authored fields one type declares from <paramref name="source"/> to <paramref name="target"/>, cloning values through <paramref name="context"/>.</summary>
public delegate void FieldCopier(object source, object target, CloneContext context);
