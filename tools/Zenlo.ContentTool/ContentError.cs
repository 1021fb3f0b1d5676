namespace Zenlo.ContentTool;

/// <summary>One problem found while building: the file it is about and what is wrong.</summary>
public sealed record ContentError(string File, string Reason)
{
    public override string ToString() => $"{File}: {Reason}";
}
