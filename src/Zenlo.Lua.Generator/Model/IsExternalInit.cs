namespace System.Runtime.CompilerServices;

// Lets records and init accessors compile for netstandard2.0, which the compiler host requires of generators.
internal static class IsExternalInit
{
}
