/*
 * Draws a dense grid of tinted sprites from a Lua launcher and compares the screenshot with the
 * same grid worked out in C#. The script and the check share the count and the column number, and
 * both derive position and colour from the sprite's index. A change to either formula must
 * therefore be made on both sides.
 */
using Zenlo.Engine;

namespace Zenlo.Player.Tests;

/// <summary>
/// Many sprites from a launcher without the demo stage: more quads than one 16-bit indexed draw holds, so the batch
/// is split, and every sprite must still land at its position with its colour.
/// </summary>
[Collection(WindowCollection.Name)]
public class ManySpritesTests
{
    /// <summary>
    /// 20000 quads have 80000 vertices, more than the 65536 that 16-bit indices can reach. 320
    /// columns of 4 pixels fill the 1280-pixel width, and the sprites take 62 full rows and one
    /// half row.
    /// </summary>
    private const int Count = 20000, Columns = 320, Cell = 4;

    // A grid of 4×4 sprites of one white texture, each tinted by its index, in a camera where a unit is a pixel.
    private const string Launcher = """
        local Engine = CS.Zenlo.Engine
        local W, H = Engine.Screen.width, Engine.Screen.height
        local cameraObject = Engine.GameObject("Camera")
        cameraObject.transform.position = Engine.Vector3(W / 2, H / 2, -10)
        local camera = cameraObject:AddComponent(typeof(Engine.Camera))
        camera.orthographic = true
        camera.orthographicSize = H / 2
        camera.clearFlags = Engine.CameraClearFlags.SolidColor
        camera.backgroundColor = Engine.Color(0, 0, 0, 1)
        local texture = Engine.Texture2D(4, 4)
        for y = 0, 3 do for x = 0, 3 do texture:SetPixel(x, y, Engine.Color(1, 1, 1, 1)) end end
        texture:Apply()
        local sprite = Engine.Sprite.Create(texture, Engine.Rect(0, 0, 4, 4), Engine.Vector2(0.5, 0.5), 1)
        for i = 0, COUNT - 1 do
            local go = Engine.GameObject("s")
            local renderer = go:AddComponent(typeof(Engine.SpriteRenderer))
            renderer.sprite = sprite
            renderer.color = Engine.Color((50 + i % 200) / 255, (50 + i // 200) / 255, (250 - i % 200) / 255, 1)
            go.transform.position = Engine.Vector3((i % COLUMNS) * 4 + 2, (i // COLUMNS) * 4 + 2, 0)
        end
        """;

    [XvfbFact]
    public void Every_sprite_of_a_batch_larger_than_one_draw_is_drawn_at_its_position_in_its_colour()
    {
        string dir = Path.Combine(PlayerProcess.ProgramDirectory, "window-captures");
        Directory.CreateDirectory(dir);
        string launcher = Path.Combine(dir, "many-sprites.lua");
        // The constants are put before the script as Lua locals, so its loop uses the same grid as
        // the check below.
        File.WriteAllText(launcher, $"local COUNT, COLUMNS = {Count}, {Columns}\n" + Launcher);
        string shot = Path.Combine(dir, "many-sprites.png");
        // Removes the picture of an earlier run, which could otherwise be checked in place of a
        // new one.
        File.Delete(shot);
        PlayerProcess.Result r = PlayerProcess.RunUnderXvfb("--no-demo", "--launcher", launcher, "--size", "1280x720",
            "--frames", "3", "--fail-on-error", "--screenshot", shot);
        Assert.True(r.ExitCode == 0, r.ToString());
        Screenshot image = Screenshot.Load(shot);

        var wrong = new List<string>();
        // Stops after ten mismatches to keep the failure message readable.
        for (int i = 0; i < Count && wrong.Count < 10; i++)
        {
            // The centre of the sprite's cell. Sprite 321 is in column 1 of row 1, so at (6, 6),
            // with the colour (171, 51, 129). The channels stay between 50 and 250, so the byte
            // casts never overflow.
            int x = i % Columns * Cell + 2, y = i / Columns * Cell + 2;
            var expected = new Color32((byte)(50 + i % 200), (byte)(50 + i / 200), (byte)(250 - i % 200), 255);
            Color32 seen = image.Mean(x, y, 1);
            // A difference of up to 2 per channel is allowed for rounding between float colours
            // and bytes.
            if (Math.Abs(seen.r - expected.r) > 2 || Math.Abs(seen.g - expected.g) > 2 || Math.Abs(seen.b - expected.b) > 2)
                wrong.Add($"sprite {i} at ({x}, {y}) is {seen}, expected {expected}");
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong) + $"\nsee {shot}");
        // Integer division gives 62 * 4 + 8 = 256, just above the last row, which ends at 252. The
        // background there must still be black.
        int above = Count / Columns * Cell + 8;
        Assert.Equal(new Color32(0, 0, 0, 255), image.Mean(640, above, 2));
    }
}
