namespace Zenlo.Engine;

/// <summary>Finds the public method a type declares under <paramref name="name"/> that takes no argument or one; null when there is none.</summary>
public delegate MessageTarget? MessageLookup(string name);
