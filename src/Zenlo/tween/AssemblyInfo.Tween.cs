using System.Runtime.CompilerServices;

[assembly: InternalsVisibleTo("Zenlo.Tests")]
