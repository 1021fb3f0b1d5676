using System.Runtime.CompilerServices;

// Tests drive the clocks of the time services directly.
[assembly: InternalsVisibleTo("Zenlo.Tests")]
