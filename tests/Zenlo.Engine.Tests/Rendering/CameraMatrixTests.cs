/*
 * Checks that a camera's cameraToWorldMatrix maps camera space, where the view runs along -z, to
 * the world using only the object's position and rotation.
 */
namespace Zenlo.Engine.Tests.Rendering;

public class CameraMatrixTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(100, 100);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Camera_space_looks_down_minus_z_and_ignores_the_objects_scale()
    {
        Camera camera = new GameObject("cam").AddComponent<Camera>();
        camera.transform.position = new Vector3(1f, 2f, 3f);
        camera.transform.rotation = Quaternion.Euler(0f, 90f, 0f);
        // If this scale reached the matrix, the mapped axes below would be 5 long and fail the
        // comparison with the unit vectors of the transform.
        camera.transform.localScale = new Vector3(5f, 5f, 5f);
        Matrix4x4 m = camera.cameraToWorldMatrix;

        // Camera space +z points behind the viewer, so it must map to the opposite of the
        // transform's forward.
        AssertClose(-camera.transform.forward, m.MultiplyVector(new Vector3(0f, 0f, 1f)));
        AssertClose(camera.transform.right, m.MultiplyVector(new Vector3(1f, 0f, 0f)));
        AssertClose(new Vector3(1f, 2f, 3f), m.MultiplyPoint(Vector3.zero));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True((expected - actual).magnitude < 1e-4f, $"expected {expected}, got {actual}");
    }
}
