using SharpGLTF.Schema2;
using S = SharpGLTF.Schema2;
using N = System.Numerics;

namespace Zenlo.Engine;

/// <summary>
/// Reads glTF 2.0 binary files (".glb") into engine objects: nodes become a template hierarchy, meshes our meshes
/// (primitives as sub-meshes, morph targets as blend shapes, four bone influences), skins skinned renderers bound
/// to the node objects, base colours and their textures materials, animations clips. Either everything is made or,
/// on any fault, nothing is left behind and one <see cref="ContentFormatException"/> names the file and the fault.
/// </summary>
public static partial class GltfImporter
{
    public const string Extension = ".glb";
    /// <summary>Bone influences per vertex the engine's skinning takes.</summary>
    public const int MaxBoneInfluences = 4;

    /// <summary>Imports a ".glb" file's bytes; <paramref name="file"/> names it in errors and gives the root its name.</summary>
    /// <exception cref="ContentFormatException">The data is not a glTF file the engine can use.</exception>
    public static GltfModel Import(ReadOnlyMemory<byte> data, string file, GltfImportSettings? settings = null)
    {
        ModelRoot model = Parse(data, file);
        var import = new ImportRun(model, file, settings ?? new GltfImportSettings());
        try { return import.Run(); }
        catch (Exception e)
        {
            import.Abandon();
            if (e is ContentFormatException) throw;
            throw new ContentFormatException(file, "", e.Message, e);
        }
    }

    private static ModelRoot Parse(ReadOnlyMemory<byte> data, string file)
    {
        if (data.Length < 12) throw new ContentFormatException(file, "", $"the file is {data.Length} bytes long, too short for a glTF binary header");
        ReadOnlySpan<byte> head = data.Span;
        if (head[0] != (byte)'g' || head[1] != (byte)'l' || head[2] != (byte)'T' || head[3] != (byte)'F')
            throw new ContentFormatException(file, "", "the file does not start with the glTF binary magic \"glTF\"");
        uint declared = BitConverter.ToUInt32(head[8..12]);
        if (declared > data.Length) throw new ContentFormatException(file, "", $"the file is truncated: the header declares {declared} bytes, {data.Length} are present");
        try
        {
            byte[] copy = data.ToArray();
            return ModelRoot.ParseGLB(new ArraySegment<byte>(copy), new ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Strict });
        }
        catch (Exception e)
        {
            throw new ContentFormatException(file, "", "the glTF data could not be read: " + Describe(e), e);
        }
    }

    private static string Describe(Exception e)
    {
        string message = e.Message;
        if (message.Contains("uri", StringComparison.OrdinalIgnoreCase) || e is FileNotFoundException or DirectoryNotFoundException or ArgumentException && message.Contains("buffer", StringComparison.OrdinalIgnoreCase))
            return "a buffer or image refers to data outside the file (" + message + "); pack everything into the .glb";
        return message;
    }
}

/// <summary>Choices of a glTF import.</summary>
public sealed class GltfImportSettings
{
    /// <summary>Refuse files without a skin (avatar parts must be skinned).</summary>
    public bool requireSkin;
    /// <summary>The shader of the materials made.</summary>
    public string shader = Shader.AvatarRim;
}
