namespace Zenlo;

public static partial class JSON
{
    /// <summary>The class of the single <see cref="undefined"/> sentinel: "no value" for the encoder.</summary>
    public sealed class Undefined
    {
        internal static readonly Undefined s_Instance = new();

        private Undefined()
        {
        }

        public override string ToString() => "undefined";
    }
}
