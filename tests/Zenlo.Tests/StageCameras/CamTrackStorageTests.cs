/*
 * Checks how CamTrackTool.LoadData turns a CamTrackStorage into playable cameras, and that the
 * storage survives being written to text and read back. Data supplies a two-camera track whose
 * LookAt alone varies; the tests assign it to dataLoader, call LoadData, and read the created
 * cameras, the brain's blend and the logged messages.
 */
using Zenlo.Engine;
using Zenlo.Engine.Cameras;

namespace Zenlo.Tests.StageCameras;

/// <summary>Tracks built from stored track data.</summary>
public class CamTrackStorageTests : StageRig
{
    /// <summary>
    /// Index i in every array describes the same camera, so the arrays must stay equally long.
    /// </summary>
    private static CamTrackStorage Data(int lookAt) => new()
    {
        name = "stored",
        LookAt = lookAt,
        camPos = new[] { new Vector3(1f, 2f, 3f), new Vector3(4f, 5f, 6f) },
        camRot = new[] { Quaternion.Euler(0f, 90f, 0f), Quaternion.identity },
        xyOffset = new[] { new Vector2(0.3f, 0.7f), new Vector2(0.5f, 0.5f) },
        delayedTime = new[] { 0.5f, 0.5f },
        transitionTime = new[] { 1f, 0f },
        transitionType = new[] { 3, 0 },
    };

    [Fact]
    public void Loading_builds_inactive_cameras_under_a_child_named_after_the_data_and_plays_them()
    {
        // LookAt counts avatars from 1 and the rig from 0, so LookAt 2 has to find the avatar at
        // 1.
        Transform aim = Avatar(1, new Vector3(0f, 0f, 4f));
        CamTrackTool track = new GameObject("track").AddComponent<CamTrackTool>();
        track.dataLoader = Data(lookAt: 2);
        track.LoadData();

        Transform parent = track.transform.Find("stored")!;
        Assert.Equal(2, parent.childCount);
        Assert.Equal("1", parent.GetChild(1).name);
        Assert.Equal(new Vector3(4f, 5f, 6f), parent.GetChild(1).position);
        Assert.True(track.IsPlaying);
        Assert.True(IsOn(track.cameras[0]) && !IsOn(track.cameras[1]));
        VirtualCamera first = track.cameras[0]!.GetComponent<VirtualCamera>()!;
        Assert.Same(aim, first.lookAt);
        Assert.Equal(0.3f, first.composer!.screenX);
        Assert.Equal(1f, track.TotalTime());

        // 0.6 s is past the first delay of 0.5 s, so the second camera is on. The blend comes from
        // the first camera's entry, type 3, which is EaseOut.
        Run(0.6f);
        Assert.True(IsOn(track.cameras[1]));
        Assert.Equal(CameraBlendStyle.EaseOut, Brain.defaultBlend.style);
    }

    /// <summary>
    /// -1 leaves the cameras without a composer, while 0 gives them one with no target. Neither
    /// counts as an error, unlike a LookAt that names an absent avatar.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Without_an_avatar_to_aim_at_the_cameras_get_a_composer_or_none(int lookAt, bool composer)
    {
        CamTrackTool track = new GameObject("track").AddComponent<CamTrackTool>();
        track.dataLoader = Data(lookAt);
        track.LoadData();
        VirtualCamera first = track.cameras[0]!.GetComponent<VirtualCamera>()!;
        Assert.Equal(composer, first.composer is not null);
        Assert.Null(first.lookAt);
        Assert.DoesNotContain(Messages, m => m.StartsWith("Error"));
    }

    [Fact]
    public void Track_data_survives_its_file_form()
    {
        AssetTypes.Register(typeof(CamTrackStorage));
        CamTrackStorage data = Data(lookAt: 3);
        data.ID = 12;
        data.Type = (int)CamType.Tx;
        string text = DataAssetFile.Write(data);
        var back = (CamTrackStorage)DataAssetFile.Read(System.Text.Encoding.UTF8.GetBytes(text), "stored.asset");
        Assert.Equal("stored", back.name);
        Assert.Equal((12, (int)CamType.Tx, 3), (back.ID, back.Type, back.LookAt));
        Assert.Equal(data.camPos, back.camPos);
        Assert.Equal(data.camRot, back.camRot);
        Assert.Equal(data.transitionType, back.transitionType);
    }

    [Fact]
    public void Missing_data_or_a_missing_avatar_is_reported()
    {
        CamTrackTool track = new GameObject("track").AddComponent<CamTrackTool>();
        track.LoadData();
        Assert.Contains("Error: Data Loader not inserted", Messages);
        Assert.Empty(track.cameras);

        // No avatar stands at the place LookAt 4 names: that is logged, yet the cameras are built
        // and the track plays unaimed.
        track.dataLoader = Data(lookAt: 4);
        track.LoadData();
        Assert.Contains("Error: Look at is not assigned", Messages);
        Assert.True(track.IsPlaying);
    }
}
