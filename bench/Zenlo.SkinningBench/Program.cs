/*
 * Times CPU against GPU skinning of the same animated avatars in one window. MakeRig builds each
 * avatar once, as an engine renderer with its bones and as two Raylib meshes, one per path.
 * Measure poses the bones and draws: the CPU path collects the engine's skinned mesh through the
 * shared s_Sink, and the GPU path writes bone matrices for the vertex shader. The window has to
 * open first, because shaders and meshes need its graphics context.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using E = Zenlo.Engine;

// Six avatars of 10,000 vertices on 60 bones, drawn each frame either skinned on the CPU by the engine's
// SkinnedMeshRenderer and uploaded (what the device does), or skinned by a vertex shader from 60 bone matrices.
// Prints the mean frame time of each after a warm-up. Usage: xvfb-run -a dotnet run -c Release -- [frames]
const int Avatars = 6, Bones = 60, Side = 100, Frames = 240, Warmup = 30;
// The argument replaces only the measured frame count; the warm-up frames are added to it. Text
// that is not an integer makes Parse throw.
int frames = args.Length > 0 ? int.Parse(args[0]) : Frames;

Raylib.InitWindow(1280, 720, "skinning");
var camera = new Camera3D(new Vector3(0, 1, -6), new Vector3(0, 1, 0), Vector3.UnitY, 45f, CameraProjection.Perspective);

var host = new E.HeadlessHost();
var rigs = new List<(E.SkinnedMeshRenderer smr, E.Transform[] bones, Mesh cpu, Mesh gpu)>();
Shader skinning = Raylib.LoadShaderFromMemory(SkinVertex, SkinFragment);
// Both paths shade alike, so only the vertex work differs.
Material plain = Raylib.LoadMaterialDefault();
plain.Shader = Raylib.LoadShaderFromMemory(StaticVertex, SkinFragment);
Material skinned = Raylib.LoadMaterialDefault();
skinned.Shader = skinning;
for (int a = 0; a < Avatars; a++) rigs.Add(MakeRig(a));

// Alternated, so a machine whose load drifts during the run does not favour one.
double cpu1 = Measure(false), gpu1 = Measure(true), gpu2 = Measure(true), cpu2 = Measure(false);
// The runs of each path sit at places 1 and 4, and 2 and 3, so both average 2.5 and a steady drift
// cancels out.
double cpu = (cpu1 + cpu2) / 2, gpu = (gpu1 + gpu2) / 2;
Console.WriteLine($"CPU skinning + upload: {cpu:F2} ms/frame; GPU skinning: {gpu:F2} ms/frame; GPU/CPU = {gpu / cpu:F2}");
Raylib.CloseWindow();
host.Dispose();

double Measure(bool onGpu)
{
    var sw = new Stopwatch();
    for (int f = 0; f < Warmup + frames; f++)
    {
        // Restarting here drops the first 30 frames from the total, which is why the result is
        // divided by frames alone.
        if (f == Warmup) sw.Restart();
        // Time comes from the frame number, so every run plays the same poses however fast it
        // draws.
        float t = f / 60f;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGray);
        Raylib.BeginMode3D(camera);
        for (int a = 0; a < rigs.Count; a++)
        {
            var (smr, bones, cpuMesh, gpuMesh) = rigs[a];
            // Each bone swings up to 8 degrees either way, with its index as a phase offset so
            // that neighbours differ.
            for (int b = 0; b < Bones; b++) bones[b].localRotation = E.Quaternion.Euler(0f, 0f, MathF.Sin(t * 3f + b) * 8f);
            Matrix4x4 place = Matrix4x4.CreateTranslation(a * 1.2f - 3f, 0f, 0f);
            if (onGpu)
            {
                unsafe
                {
                    // The bind poses are identity, so a bone's world matrix is already its
                    // skinning matrix. The transpose is needed because Raylib stores its matrix
                    // fields row by row with the translation in the last column, while
                    // System.Numerics keeps it in the last row.
                    for (int b = 0; b < Bones; b++) gpuMesh.BoneMatrices[b] = Matrix4x4.Transpose(ToNumerics(bones[b].localToWorldMatrix));
                }
                Raylib.DrawMesh(gpuMesh, skinned, Matrix4x4.Transpose(place));
            }
            else
            {
                smr.DrawForBenchmark(s_Sink);
                // Read this before the next avatar is drawn, since the sink holds only the latest
                // mesh.
                E.Vector3[] v = s_Sink.Last!.vertices;
                unsafe
                {
                    // Buffer 0 holds the positions, at 12 bytes for three floats. The array is
                    // pinned so the collector cannot move it during the copy.
                    fixed (E.Vector3* p = v) Raylib.UpdateMeshBuffer(cpuMesh, 0, p, v.Length * 12, 0);
                }
                Raylib.DrawMesh(cpuMesh, plain, Matrix4x4.Transpose(place));
            }
        }
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }
    return sw.Elapsed.TotalMilliseconds / frames;
}

// Passes the engine's columns as rows, which puts the translation (m03, m13, m23) in the fourth
// row, where System.Numerics expects it.
static Matrix4x4 ToNumerics(E.Matrix4x4 m) => new(m.m00, m.m10, m.m20, m.m30, m.m01, m.m11, m.m21, m.m31, m.m02, m.m12, m.m22, m.m32, m.m03, m.m13, m.m23, m.m33);

(E.SkinnedMeshRenderer, E.Transform[], Mesh, Mesh) MakeRig(int index)
{
    var root = new E.GameObject("Avatar" + index);
    var bones = new E.Transform[Bones];
    for (int b = 0; b < Bones; b++)
    {
        bones[b] = new E.GameObject("B" + b).transform;
        bones[b].SetParent(root.transform, false);
    }
    // A body-sized sheet of 100 × 100 vertices: small triangles, as a model has.
    int n = Side * Side;
    var verts = new E.Vector3[n];
    var weights = new E.BoneWeight[n];
    for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
        {
            int i = y * Side + x;
            verts[i] = new E.Vector3(x / (float)Side - 0.5f, y * 1.8f / Side, MathF.Sin(x * 0.2f) * 0.1f);
            // Spreads the bones evenly up the sheet: row 50 gets bone 30 and row 99 gets bone 59.
            int b0 = (y * Bones / Side) % Bones;
            // The weights sum to 1, so blending does not scale the vertex. The modulo wraps at the
            // top: bone 59 is followed by 0, 1 and 2.
            weights[i] = new E.BoneWeight { boneIndex0 = b0, boneIndex1 = (b0 + 1) % Bones, boneIndex2 = (b0 + 2) % Bones, boneIndex3 = (b0 + 3) % Bones, weight0 = 0.4f, weight1 = 0.3f, weight2 = 0.2f, weight3 = 0.1f };
        }
    var tris = new List<int>();
    for (int y = 0; y + 1 < Side; y++)
        for (int x = 0; x + 1 < Side; x++)
        {
            int i = y * Side + x;
            // Splits a cell into two triangles along one diagonal; cell 0 gives 0, 100, 1 and 1,
            // 100, 101. The loops stop one short of the edge so that i + Side + 1 stays inside the
            // sheet.
            tris.AddRange(new[] { i, i + Side, i + 1, i + 1, i + Side, i + Side + 1 });
        }
    var mesh = new E.Mesh { vertices = verts, triangles = tris.ToArray(), boneWeights = weights };
    mesh.bindposes = Enumerable.Repeat(E.Matrix4x4.identity, Bones).ToArray();
    mesh.RecalculateNormals();
    var smr = root.AddComponent<E.SkinnedMeshRenderer>();
    smr.sharedMesh = mesh;
    smr.bones = bones;
    smr.sharedMaterial = new E.Material(E.Shader.Find(E.Shader.UnlitColor)!);
    return (smr, bones, Upload(mesh, false), Upload(mesh, true));
}

// Copies an engine mesh into unmanaged arrays, allocated with Raylib's own allocator because the
// mesh struct takes them over. Bone data is added only for the GPU path.
unsafe Mesh Upload(E.Mesh source, bool withBones)
{
    var m = new Mesh { VertexCount = source.vertexCount, TriangleCount = source.triangles.Length / 3 };
    m.Vertices = (float*)Raylib.MemAlloc((uint)(source.vertexCount * 12));
    m.Normals = (float*)Raylib.MemAlloc((uint)(source.vertexCount * 12));
    m.Indices = (ushort*)Raylib.MemAlloc((uint)(source.triangles.Length * 2));
    E.Vector3[] v = source.vertices, nr = source.normals;
    for (int i = 0; i < v.Length; i++)
    {
        m.Vertices[i * 3] = v[i].x; m.Vertices[i * 3 + 1] = v[i].y; m.Vertices[i * 3 + 2] = v[i].z;
        m.Normals[i * 3] = nr[i].x; m.Normals[i * 3 + 1] = nr[i].y; m.Normals[i * 3 + 2] = nr[i].z;
    }
    int[] t = source.triangles;
    // Indices are 16 bits wide; the highest here is 9,999, and a sheet of more than 65,536
    // vertices would not fit.
    for (int i = 0; i < t.Length; i++) m.Indices[i] = (ushort)t[i];
    if (withBones)
    {
        m.BoneIds = (byte*)Raylib.MemAlloc((uint)(v.Length * 4));
        m.BoneWeights = (float*)Raylib.MemAlloc((uint)(v.Length * 16));
        E.BoneWeight[] w = source.boneWeights;
        for (int i = 0; i < v.Length; i++)
        {
            // Bone ids are stored as single bytes, so they must stay below 256.
            m.BoneIds[i * 4] = (byte)w[i].boneIndex0; m.BoneIds[i * 4 + 1] = (byte)w[i].boneIndex1;
            m.BoneIds[i * 4 + 2] = (byte)w[i].boneIndex2; m.BoneIds[i * 4 + 3] = (byte)w[i].boneIndex3;
            m.BoneWeights[i * 4] = w[i].weight0; m.BoneWeights[i * 4 + 1] = w[i].weight1;
            m.BoneWeights[i * 4 + 2] = w[i].weight2; m.BoneWeights[i * 4 + 3] = w[i].weight3;
        }
        m.BoneCount = Bones;
        m.BoneMatrices = (Matrix4x4*)Raylib.MemAlloc((uint)(Bones * sizeof(Matrix4x4)));
        for (int b = 0; b < Bones; b++) m.BoneMatrices[b] = Matrix4x4.Identity;
    }
    // The last argument asks for dynamic buffers, wanted for the CPU mesh because its positions
    // are rewritten every frame.
    Raylib.UploadMesh(ref m, !withBones);
    return m;
}

partial class Program
{
    private static readonly LastMeshDevice s_Sink = new();

    /// <summary>
    /// Blends four bone matrices per vertex. The array size of 60 must be kept equal to Bones, and
    /// the attribute and uniform names are the ones Raylib binds by default.
    /// </summary>
    private const string SkinVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexBoneIds;
        in vec4 vertexBoneWeights;
        uniform mat4 mvp;
        uniform mat4 boneMatrices[60];
        out vec3 fragNormal;
        void main()
        {
            mat4 s = boneMatrices[int(vertexBoneIds.x)] * vertexBoneWeights.x + boneMatrices[int(vertexBoneIds.y)] * vertexBoneWeights.y
                   + boneMatrices[int(vertexBoneIds.z)] * vertexBoneWeights.z + boneMatrices[int(vertexBoneIds.w)] * vertexBoneWeights.w;
            fragNormal = mat3(s) * vertexNormal;
            gl_Position = mvp * (s * vec4(vertexPosition, 1.0));
        }
        """;

    private const string StaticVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Maps the normal's z from -1..1 to a grey of 0..1, so a normal at right angles to z gives
    /// 0.5.
    /// </summary>
    private const string SkinFragment = """
        #version 330
        in vec3 fragNormal;
        out vec4 finalColor;
        void main() { finalColor = vec4(vec3(0.5 + 0.5 * normalize(fragNormal).z), 1.0); }
        """;
}

/// <summary>Keeps the skinned mesh the renderer hands over, to upload it as the device would.</summary>
sealed class LastMeshDevice : E.IRenderDevice
{
    /// <summary>
    /// Null until the first DrawMesh call. It is a reference to the renderer's mesh, not a copy.
    /// </summary>
    public E.Mesh? Last;
    public void BeginFrame(int width, int height) { }
    public void BeginCamera(in E.CameraPass pass) { }
    public void DrawMesh(E.Mesh mesh, int subMesh, E.Material material, in E.Matrix4x4 model) => Last = mesh;
    public void EndCamera() { }
    public void DrawUI(ReadOnlySpan<E.UIVertex> vertices, ReadOnlySpan<int> indices, E.Texture? texture, E.Material? material, E.RectInt? clip) { }
    public void EndFrame() { }
    public void ReleaseTexture(E.Texture texture) { }
    public void ReleaseMesh(E.Mesh mesh) { }
}
