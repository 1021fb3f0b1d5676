/*
 * Checks that FocusBillboard picks up a Text child when it wakes, then takes its position, heading
 * and wording from ShowBillboard, while UpdateBillboard moves and turns it without touching the
 * wording.
 */
using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo.Tests.StageEffects;

public class FocusBillboardTests : IDisposable
{
    private readonly HeadlessHost m_Host = new(200, 200);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_billboard_finds_its_text_shows_it_and_stands_upright_turned_only_about_y()
    {
        var go = new GameObject("billboard");
        // The board is kept inactive until its Text child exists, because it looks for the text on
        // waking.
        go.SetActive(false);
        FocusBillboard board = go.AddComponent<FocusBillboard>();
        Text text = UIObjects.Create<Text>("Text", go.transform);
        go.SetActive(true);
        Assert.Same(text, board.textMesh);

        board.ShowBillboard(new Vector3(1f, 2f, 3f), new Vector3(30f, 45f, 10f), "Happy birthday");
        Assert.Equal("Happy birthday", text.text);
        Assert.Equal(new Vector3(1f, 2f, 3f), go.transform.position);
        Vector3 e = go.transform.eulerAngles;
        // Of the angles (30, 45, 10) only the 45 about y survives.
        Assert.Equal(0f, e.x, 3);
        Assert.Equal(45f, e.y, 3);
        Assert.Equal(0f, e.z, 3);

        board.UpdateBillboard(new Vector3(0f, 0f, 5f), new Vector3(0f, 90f, 0f));
        Assert.Equal("Happy birthday", text.text);
        Assert.Equal(90f, go.transform.eulerAngles.y, 3);

        // A null message must clear the old wording, not leave it showing.
        board.ShowBillboard(Vector3.zero, Vector3.zero, null!);
        Assert.Equal("", text.text);
    }
}
