/*
 * Loads real files through Resources and checks what comes back: the type, the contents, object
 * identity and the reported errors. The constructor writes a small set of files through
 * ContentTestHost, and the tests then ask for them by path without extension plus a type. Results
 * depend on the process-wide Resources.root and on the cache behind it, so several tests compare
 * references rather than values. Failures of broken files are read from m_Content.Errors, and
 * asynchronous loads and sweeps only move on when the test steps the host's frames.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Zenlo.Engine;
using Xunit;

namespace Zenlo.Engine.Tests.Content;

/// <summary>
/// ChangingTheRootForgetsCachedAssets reassigns Resources.root, so a content test running beside
/// this class could read from the wrong folder. The collection keeps them apart.
/// </summary>
[Collection(ContentCollection.Name)]
public sealed class ResourcesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so files a test adds or breaks
    /// are written through that case's own host.
    /// </summary>
    private readonly ContentTestHost m_Content = new();

    public ResourcesTests()
    {
        // The text begins with U+FEFF, a byte order mark. TextAsset.text is expected to come back
        // without it but with the é intact.
        m_Content.Write("Texts/Hello.txt", "\uFEFFhéllo");
        // The byte 255 can never occur in valid UTF-8, so this file survives only if the raw bytes
        // are kept rather than decoded and encoded again.
        m_Content.Write("Data/blob.bytes", new byte[] { 0, 1, 2, 255 });
        // An extension with no loader of its own: the Typed table expects such a file to come back
        // as a TextAsset.
        m_Content.Write("Data/odd.weird", new byte[] { 9 });
        m_Content.Write("Textures/Icon.png", ContentTestHost.Png(8, 4));
        m_Content.Write("Sprites/Button.png", ContentTestHost.Png(16, 16));
        // Sprite settings sit beside the image under its full name plus ".json". The rect is in
        // pixels, while the pivot is a fraction of that rect.
        m_Content.Write("Sprites/Button.png.json", """{ "rect": [2, 4, 10, 8], "pivot": [0, 1], "border": [1, 2, 3, 4], "pixelsPerUnit": 32, "filterMode": "Point" }""");
        m_Content.Write("Fonts/Main.ttf", new byte[] { 0, 1, 0, 0 });
        m_Content.Write("Materials/Glow.mat", """
            { "format": "zenlo.material", "version": 1, "shader": "Unlit/Transparent", "renderQueue": 3100,
              "keywords": ["_GLOW"], "tags": { "RenderType": "Transparent" },
              "floats": { "_Cutoff": 0.25 }, "colors": { "_Color": "#FF000080" }, "vectors": { "_Wave": [1, 2, 3, 4] },
              "textures": { "_MainTex": { "asset": "Textures/Icon", "offset": [0.5, 0], "scale": [2, 2] } } }
            """);
        m_Content.Write("Meshes/Tri.mesh", """{ "vertices": [[0,0,0],[0,1,0],[1,0,0]], "uv": [[0,0],[0,1],[1,0]], "triangles": [0,1,2] }""");
        // The face has four corners and the shared normal has a non-zero x, so both the split into
        // triangles and the mirroring of normals become visible.
        m_Content.Write("Meshes/Quad.obj", "v 0 0 0\nv 1 0 0\nv 1 1 0\nv 0 1 0\nvt 0 0\nvt 1 0\nvt 1 1\nvt 0 1\nvn 0.6 0 0.8\nusemtl a\nf 1/1/1 2/2/1 3/3/1 4/4/1\n");
        m_Content.Write("Prefabs/Hero.prefab", """{ "root": { "name": "Hero", "components": [ { "type": "Probe", "fields": { "icon": { "asset": "Sprites/Button" }, "material": { "asset": "Materials/Glow" } } } ] } }""");
    }

    public void Dispose() => m_Content.Dispose();

    /// <summary>
    /// Columns are the path, the requested type and the exact type expected. The request decides
    /// between several views of one file: Textures/Icon gives a Texture2D for EngineObject or
    /// Texture but a Sprite for Sprite, and a prefab gives its GameObject or a component on it.
    /// </summary>
    public static TheoryData<string, Type, Type> Typed => new()
    {
        { "Texts/Hello", typeof(TextAsset), typeof(TextAsset) },
        { "Data/blob", typeof(TextAsset), typeof(TextAsset) },
        { "Data/odd", typeof(EngineObject), typeof(TextAsset) },
        { "Textures/Icon", typeof(EngineObject), typeof(Texture2D) },
        { "Textures/Icon", typeof(Texture), typeof(Texture2D) },
        { "Textures/Icon", typeof(Sprite), typeof(Sprite) },
        { "Fonts/Main", typeof(FontFile), typeof(FontFile) },
        { "Materials/Glow", typeof(EngineObject), typeof(Material) },
        { "Meshes/Tri", typeof(Mesh), typeof(Mesh) },
        { "Meshes/Quad", typeof(EngineObject), typeof(Mesh) },
        { "Prefabs/Hero", typeof(EngineObject), typeof(GameObject) },
        { "Prefabs/Hero", typeof(Probe), typeof(Probe) },
        { "Prefabs/Hero", typeof(Transform), typeof(Transform) },
    };

    [Theory, MemberData(nameof(Typed))]
    public void LoadsByPathAndType(string path, Type requested, Type expected)
    {
        EngineObject? asset = Resources.Load(path, requested);
        // IsType accepts only the exact type, so getting a Texture2D where a Sprite was requested
        // fails here.
        Assert.IsType(expected, asset);
        Assert.Empty(m_Content.Errors);
    }

    [Fact]
    public void AssetsCarryTheFileContents()
    {
        Assert.Equal("héllo", Resources.Load<TextAsset>("Texts/Hello")!.text);
        Assert.Equal(new byte[] { 0, 1, 2, 255 }, Resources.Load<TextAsset>("Data/blob")!.bytes);
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, Resources.Load<FontFile>("Fonts/Main")!.GetData().ToArray());

        Texture2D icon = Resources.Load<Texture2D>("Textures/Icon")!;
        Assert.Equal((8, 4, "Icon"), (icon.width, icon.height, icon.name));
        Assert.Equal(new Color32(3, 2, 7, 255), (Color32)icon.GetPixel(3, 2));

        Sprite button = Resources.Load<Sprite>("Sprites/Button")!;
        Assert.Equal(new Rect(2, 4, 10, 8), button.rect);
        // The pivot [0, 1] from the settings is scaled by the 10 by 8 rect: 0 * 10 = 0 and 1 * 8 =
        // 8 pixels.
        Assert.Equal(new Vector2(0f, 8f), button.pivot);
        Assert.Equal(new Vector4(1, 2, 3, 4), button.border);
        Assert.Equal(32f, button.pixelsPerUnit);
        Assert.Equal(FilterMode.Point, button.texture.filterMode);
        // Icon.png has no settings file, so its sprite covers the whole 8 by 4 image with the
        // pivot in the middle, at (4, 2).
        Sprite whole = Resources.Load<Sprite>("Textures/Icon")!;
        Assert.Equal((new Rect(0, 0, 8, 4), new Vector2(4f, 2f)), (whole.rect, whole.pivot));

        Material glow = Resources.Load<Material>("Materials/Glow")!;
        Assert.Equal(("Unlit/Transparent", 3100, "Glow"), (glow.shader.name, glow.renderQueue, glow.name));
        Assert.True(glow.IsKeywordEnabled("_GLOW"));
        Assert.Equal("Transparent", glow.GetTag("RenderType", false));
        Assert.Equal(0.25f, glow.GetFloat("_Cutoff"));
        // The hex form is red, green, blue, alpha: #FF000080 gives 255, 0, 0 and 0x80 = 128.
        Assert.Equal(new Color32(255, 0, 0, 128), (Color32)glow.color);
        Assert.Equal(new Vector4(1, 2, 3, 4), glow.GetVector("_Wave"));
        // The material's texture reference must go through the same cache as a direct load, giving
        // the very object fetched above and not a second copy.
        Assert.Same(icon, glow.mainTexture);
        Assert.Equal((new Vector2(0.5f, 0f), new Vector2(2f, 2f)), (glow.mainTextureOffset, glow.mainTextureScale));

        Mesh tri = Resources.Load<Mesh>("Meshes/Tri")!;
        Assert.Equal(3, tri.vertexCount);
        Assert.Equal(new[] { 0, 1, 2 }, tri.triangles);
        // Tri.mesh lists no normals, so loading has to supply one for each of its three vertices.
        Assert.Equal(3, tri.normals.Length);

        Probe hero = Resources.Load<Probe>("Prefabs/Hero")!;
        // Asking for a component still loads the prefab as a template; the component belongs to
        // that template and not to an object in the scene.
        Assert.True(hero.gameObject.IsTemplate);
        Assert.Same(button, hero.icon);
        Assert.Same(glow, hero.material);
    }

    [Fact]
    public void ObjMeshIsMirroredIntoTheEngineHandednessWithItsFacingKept()
    {
        Mesh quad = Resources.Load<Mesh>("Meshes/Quad")!;
        // One four-cornered face becomes two triangles, hence 6 indices, which share corners so
        // that 4 vertices are enough. The single usemtl gives one submesh.
        Assert.Equal((4, 6, 1), (quad.vertexCount, quad.triangles.Length, quad.subMeshCount));
        // The file's corner (1, 1, 0) has its x negated.
        Assert.Contains(new Vector3(-1f, 1f, 0f), quad.vertices);
        Assert.Equal(new Vector3(-0.6f, 0f, 0.8f), quad.normals[0]);
        // Texture coordinates are not mirrored: the corner that moved to x = -1 keeps its (1, 1).
        Assert.Equal(new Vector2(1f, 1f), quad.uv[Array.IndexOf(quad.vertices, new Vector3(-1f, 1f, 0f))]);
        // The winding must still agree with the file's normals once x is mirrored.
        Vector3[] v = quad.vertices;
        int[] t = quad.triangles;
        // Takes three indices at a time and compares the triangle's own facing with its stored
        // normal. Keeping the file's corner order would fail: (0,0,0), (-1,0,0), (-1,1,0) has the
        // cross product (0,0,-1), whose dot product with (-0.6,0,0.8) is -0.8. Reversing the order
        // gives +0.8.
        for (int i = 0; i < t.Length; i += 3)
            Assert.True(Vector3.Dot(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]), quad.normals[t[i]]) > 0f);
    }

    /// <summary>
    /// Unknown names, dot segments, rooted and drive paths, an empty string and null share one
    /// expected result: null, with nothing logged.
    /// </summary>
    public static TheoryData<string?> MissingPaths => new() { "Nope", "Textures/Nope", "Nowhere/Icon", "../outside", "/Textures/../../etc/passwd", "a/./b", "C:/Windows", "", null };

    [Theory, MemberData(nameof(MissingPaths))]
    public void MissingOrEscapingPathsGiveNull(string? path)
    {
        // Puts a real file just above the root, so that "../outside" has something to find. Null
        // then shows that the path was refused, not merely that nothing was there.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(m_Content.Root)!, "outside.txt"), "secret");
        Assert.Null(Resources.Load(path!));
        Assert.Null(Resources.Load<TextAsset>(path!));
        Assert.Empty(m_Content.Errors);
    }

    [Fact]
    public void WrongTypeForAnExistingFileGivesNull()
    {
        Assert.Null(Resources.Load<Material>("Textures/Icon"));
        // The text fallback that serves odd.weird does not reach image files, even though their
        // bytes could be read.
        Assert.Null(Resources.Load<TextAsset>("Textures/Icon"));
        Assert.Null(Resources.Load<Camera>("Prefabs/Hero"));
    }

    [Fact]
    public void SamePathAndTypeGiveTheSameObjectUntilUnloaded()
    {
        Texture2D icon = Resources.Load<Texture2D>("Textures/Icon")!;
        Assert.Same(icon, Resources.Load<Texture2D>("Textures/Icon"));
        Assert.Same(icon, Resources.Load("Textures/Icon"));
        // The sprite is built on the cached texture, not on a second decoding of the image.
        Assert.Same(icon, Resources.Load<Sprite>("Textures/Icon")!.texture);
        // Backslashes and a trailing slash are normalised before the cache lookup, so both
        // spellings reach one entry.
        Assert.Same(Resources.Load<Sprite>("Textures/Icon"), Resources.Load<Sprite>("Textures\\Icon/"));
        Assert.Same(Resources.Load<GameObject>("Prefabs/Hero"), Resources.Load<Probe>("Prefabs/Hero")!.gameObject);
        Assert.Equal("Textures/Icon", Resources.GetPath(icon));

        // Unloading only makes the cache forget the texture. The object itself stays alive, and
        // the next load builds a new one.
        Resources.UnloadAsset(icon);
        Texture2D again = Resources.Load<Texture2D>("Textures/Icon")!;
        Assert.NotSame(icon, again);
        Assert.True(EngineObject.IsAlive(icon), "an unloaded asset stays usable by whoever holds it");
        // The sprite cached earlier wraps the old texture, so it has to be forgotten along with
        // it; otherwise sprite and texture loads would disagree.
        Assert.Same(again, Resources.Load<Sprite>("Textures/Icon")!.texture);

        // Here the object is destroyed without telling Resources, so the loader must notice that
        // its cached entry is dead and load again.
        EngineObject.DestroyImmediate(again);
        Assert.NotSame(again, Resources.Load<Texture2D>("Textures/Icon"));
    }

    [Fact]
    public void UnloadAssetRefusesSceneObjects()
    {
        GameObject hero = Resources.Load<GameObject>("Prefabs/Hero")!;
        // A GameObject is refused with a logged error, and the cache entry stays in place, as the
        // repeated load below confirms.
        Resources.UnloadAsset(hero);
        Assert.Contains(m_Content.Errors, e => e.Contains("UnloadAsset"));
        Assert.Same(hero, Resources.Load<GameObject>("Prefabs/Hero"));
    }

    /// <summary>
    /// Columns are the file, its contents and a piece of the expected reason. Bad.mesh has one
    /// vertex, so 0 is its only valid index and the 1 is rejected; the vertex in Bad.obj has two
    /// coordinates instead of three.
    /// </summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { "Prefabs/Bad.prefab", """{ "root": { "name": 5 } }""", "root.name: expected a string" },
        { "Prefabs/Bad.prefab", "{ not json", "invalid JSON" },
        { "Materials/Bad.mat", """{ "floats": {} }""", "a material needs a shader" },
        { "Meshes/Bad.mesh", """{ "vertices": [[0,0,0]], "triangles": [0, 0, 1] }""", "index 1 is out of range" },
        { "Meshes/Bad.obj", "v 0 0\n", "line 1" },
        { "Textures/Bad.png", "not a png", "not a PNG or JPEG" },
    };

    [Theory, MemberData(nameof(BrokenFiles))]
    public void BrokenFilesGiveNullAndAnErrorNamingFileAndReason(string file, string contents, string reason)
    {
        string full = m_Content.Write(file, contents);
        // Load paths carry no extension, so "Prefabs/Bad.prefab" becomes "Prefabs/Bad".
        string path = file[..file.LastIndexOf('.')];

        Assert.Null(Resources.Load(path));

        // Single also fails on a second message, so one broken file must not be reported at two
        // levels.
        string error = Assert.Single(m_Content.Errors);
        Assert.Contains(full, error);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void BrokenSpriteSettingsAreReported()
    {
        m_Content.Write("Sprites/Wide.png", ContentTestHost.Png(4, 4));
        // The rect is 8 wide on a 4 by 4 image, so it reaches past the right edge.
        m_Content.Write("Sprites/Wide.png.json", """{ "rect": [0, 0, 8, 4] }""");
        Assert.Null(Resources.Load<Sprite>("Sprites/Wide"));
        Assert.Contains(m_Content.Errors, e => e.Contains("Wide.png.json") && e.Contains("does not lie inside"));
        // Bad settings spoil only the sprite; the image is intact and still loads as a texture.
        Assert.NotNull(Resources.Load<Texture2D>("Sprites/Wide"));
    }

    [Fact]
    public void TemplateThatContainsItselfIsReportedNotRecursedForever()
    {
        // The child names the very file being loaded. Without a check for loads in progress this
        // would recurse until the stack overflowed, which would end the whole test process.
        m_Content.Write("Prefabs/Loop.prefab", """{ "root": { "name": "Loop", "children": [ { "template": "Prefabs/Loop" } ] } }""");
        Assert.Null(Resources.Load<GameObject>("Prefabs/Loop"));
        Assert.Contains(m_Content.Errors, e => e.Contains("refers to itself"));
    }

    [Fact]
    public void LoadAsyncFinishesOnALaterFrameWithTheCachedObject()
    {
        ResourceRequest request = Resources.LoadAsync<Sprite>("Sprites/Button");
        Assert.False(request.isDone);
        // Steps until done instead of a fixed count, because the test relies only on the load
        // finishing in some later frame.
        Assert.True(m_Content.StepUntil(() => request.isDone));
        Assert.IsType<Sprite>(request.asset);
        Assert.Same(Resources.Load<Sprite>("Sprites/Button"), request.asset);

        // Already cached: still not in the same frame.
        ResourceRequest cached = Resources.LoadAsync<Sprite>("Sprites/Button");
        Assert.False(cached.isDone);
        m_Content.Host.Step();
        Assert.True(cached.isDone);
        Assert.Same(request.asset, cached.asset);
    }

    [Fact]
    public void LoadAsyncAssetReadEarlyCompletesAtOnce()
    {
        ResourceRequest request = Resources.LoadAsync<Probe>("Prefabs/Hero");
        // Reading the asset of an unfinished request completes the load inside the call; no frame
        // is stepped in this test.
        var asset = Assert.IsType<Probe>(request.asset);
        Assert.True(request.isDone);
        Assert.Same(Resources.Load<Probe>("Prefabs/Hero"), asset);
    }

    [Fact]
    public void LoadAsyncOfAMissingPathFinishesWithNull()
    {
        ResourceRequest request = Resources.LoadAsync("Nope");
        bool completed = false;
        // Subscribing after the call is early enough, since completion waits for a later frame.
        // The event fires for a null result too, so waiting code is not left hanging.
        request.completed += _ => completed = true;
        m_Content.Host.Step(2);
        Assert.True(request.isDone && completed);
        Assert.Null(request.asset);
    }

    [Fact]
    public void AsyncOperationsCanBeWaitedOnByCoroutines()
    {
        var runner = new GameObject("Runner").AddComponent<Probe>();
        EngineObject? loaded = null;
        runner.StartCoroutine(Load());
        // The local iterator assigns loaded only after its yield on the request resumes, so a
        // non-null value proves that the coroutine was woken.
        Assert.True(m_Content.StepUntil(() => loaded is not null));
        Assert.IsType<Material>(loaded);

        System.Collections.IEnumerator Load()
        {
            ResourceRequest r = Resources.LoadAsync<Material>("Materials/Glow");
            yield return r;
            loaded = r.asset;
        }
    }

    [Fact]
    public void LoadAllGivesEveryAssetOfTheTypeInAFolder()
    {
        // An empty path means the whole root including subfolders. The names are sorted because
        // they come from two folders and their order is not under test.
        Assert.Equal(new[] { "Button", "Icon" }, Resources.LoadAll<Texture2D>("").Select(t => t.name).Order());
        // No sorting here: within the folder, blob is expected before odd.
        Assert.Equal(new[] { "blob", "odd" }, Resources.LoadAll<TextAsset>("Data").Select(t => t.name));
        // A path that names a file instead of a folder gives that one asset.
        Assert.Single(Resources.LoadAll<Mesh>("Meshes/Tri"));
        Assert.Empty(Resources.LoadAll<Mesh>("Nowhere"));
    }

    /// <summary>
    /// Must not be inlined: the only strong reference then lives in this method's frame and is gone
    /// on return. Inlined, it could linger in the caller's frame and keep the texture from being
    /// collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadAndDrop(string path) => new(Resources.Load<Texture2D>(path));

    /// <summary>
    /// Kept out of line for the same reason, so that the sprite is held by the scene component's
    /// field and not by a leftover local of the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void HoldInScene(string path) => new GameObject("Holder").AddComponent<Probe>().icon = Resources.Load<Sprite>(path);

    [Fact]
    public void UnloadUnusedAssetsDropsWhatNothingHoldsAndKeepsTheRest()
    {
        WeakReference dropped = LoadAndDrop("Textures/Icon");
        HoldInScene("Sprites/Button");
        Texture2D heldTexture = Resources.Load<Sprite>("Sprites/Button")!.texture;

        AsyncOperation sweep = Resources.UnloadUnusedAssets();
        Assert.False(sweep.isDone);
        m_Content.Host.Step();
        Assert.True(sweep.isDone);

        // A dead weak reference shows both that a collection has run and that the cache no longer
        // holds the texture strongly.
        Assert.False(dropped.IsAlive);
        // The sprite is fetched back from the scene because the test itself kept only its texture
        // across the sweep.
        Sprite held = GameObject.Find("Holder")!.GetComponent<Probe>()!.icon!;
        Assert.Same(held, Resources.Load<Sprite>("Sprites/Button"));
        Assert.Same(heldTexture, Resources.Load<Texture2D>("Sprites/Button"));
        GC.KeepAlive(heldTexture);
    }

    [Fact]
    public void ChangingTheRootForgetsCachedAssets()
    {
        TextAsset first = Resources.Load<TextAsset>("Texts/Hello")!;
        string other = Path.Combine(m_Content.Root, "Other");
        Directory.CreateDirectory(Path.Combine(other, "Texts"));
        File.WriteAllText(Path.Combine(other, "Texts", "Hello.txt"), "other");
        Resources.root = other;
        Assert.Equal("other", Resources.Load<TextAsset>("Texts/Hello")!.text);
        // Going back to the first root does not bring the earlier object back: a change of root
        // drops the cache instead of keeping one for each root.
        Resources.root = m_Content.Root;
        Assert.NotSame(first, Resources.Load<TextAsset>("Texts/Hello"));
    }

    /// <summary>
    /// The path exists, but string is not an EngineObject type. That is a caller's mistake, so it
    /// throws instead of giving null like a missing file.
    /// </summary>
    [Fact]
    public void NonAssetTypesAreRejected()
        => Assert.Throws<ArgumentException>(() => Resources.Load("Texts/Hello", typeof(string)));
}
