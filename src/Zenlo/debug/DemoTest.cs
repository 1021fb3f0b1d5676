using Zenlo.Engine;
using Zenlo.Engine.UI;

namespace Zenlo;

/// <summary>A frame-rate counter, and a double tap that opens a debug canvas; its methods suit UI buttons.</summary>
public sealed class DemoTest : Behaviour
{
    /// <summary>Seconds within which a second tap counts as a double tap.</summary>
    public const float DoubleTapTime = 0.5f;

    public GameObject? canvas;
    public GameObject? UI;
    public int tapCount;
    public float doubleTapTimer;
    public Text? fpsText;
    /// <summary>The smoothed frame time in seconds.</summary>
    public float deltaTime;

    private int m_ShownFps = -1;

    protected override void Update()
    {
        deltaTime += (Time.unscaledDeltaTime - deltaTime) * 0.1f;
        if (fpsText is not null && IsAlive(fpsText) && deltaTime > 0f)
        {
            // Rounded up, but a steady 30 frames a second reads 30 despite float noise in the smoothing.
            int fps = (int)MathF.Ceiling(1f / deltaTime - 1e-3f);
            // The text changes only when the number does.
            if (fps != m_ShownFps)
            {
                m_ShownFps = fps;
                fpsText.text = fps.ToString(System.Globalization.CultureInfo.InvariantCulture);
            }
        }
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == TouchPhase.Began) tapCount++;
        if (tapCount <= 0) return;
        doubleTapTimer += Time.unscaledDeltaTime;
        if (tapCount >= 2)
        {
            if (canvas is not null && IsAlive(canvas)) canvas.SetActive(true);
            ResetTaps();
        }
        else if (doubleTapTimer > DoubleTapTime) ResetTaps();
    }

    private void ResetTaps()
    {
        tapCount = 0;
        doubleTapTimer = 0f;
    }

    public void CloseCanvas() { if (canvas is not null && IsAlive(canvas)) canvas.SetActive(false); }
    public void OpenUI() { if (UI is not null && IsAlive(UI)) UI.SetActive(true); }
    public void CloseUI() { if (UI is not null && IsAlive(UI)) UI.SetActive(false); }
    public void MuteMusic() => SetMusic(0f);
    public void PlayMusic() => SetMusic(1f);

    private static void SetMusic(float volume)
    {
        if (GameObject.Find("music")?.GetComponent<AudioSource>() is { } source) source.volume = volume;
    }
}
