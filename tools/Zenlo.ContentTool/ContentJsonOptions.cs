using System.Text.Json;

namespace Zenlo.ContentTool;

/// <summary>Content files allow comments and trailing commas, as the engine's reader does.</summary>
internal static class ContentJsonOptions
{
    public static readonly JsonDocumentOptions Document = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
}
