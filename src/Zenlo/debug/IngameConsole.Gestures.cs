using Zenlo.Engine;

namespace Zenlo;

public sealed partial class IngameConsole
{
    /// <summary>Pixels the midpoint of two fingers must travel down to toggle the window.</summary>
    public const float SwipeDistance = 300f;

    /// <summary>The window in screen pixels from the top-left.</summary>
    public Rect ScreenRect
    {
        get
        {
            Rect r = WindowRect;
            float sx = Screen.width / NativeWidth, sy = Screen.height / NativeHeight;
            return new Rect(r.x * sx, r.y * sy, r.width * sx, r.height * sy);
        }
    }

    /// <summary>The window in reference units.</summary>
    private Rect WindowRect => m_fullSize
        ? new Rect(Margin, Margin, NativeWidth - 2 * Margin, NativeHeight - 2 * Margin)
        : new Rect(Margin, NativeHeight / 2f, NativeWidth - 2 * Margin, NativeHeight / 2f - Margin);

    /// <summary>One finger scrolls the list; two fingers swiping down toggle the window.</summary>
    private void HandleTouches()
    {
        if (m_DragEnded)
        {
            // Cleared a frame late, so the release that ends a drag does not also tap an entry.
            m_DragEnded = false;
            m_isDraggingContent = false;
        }
        int count = Input.touchCount;
        if (count == 1)
        {
            Touch t = Input.GetTouch(0);
            var topLeft = new Vector2(t.position.x, Screen.height - t.position.y);
            if (!IsVisible || !ScreenRect.Contains(topLeft)) return;
            if (t.phase == TouchPhase.Moved)
            {
                float touchTime = t.deltaTime > 0f ? t.deltaTime : Time.unscaledDeltaTime;
                float k = touchTime > 0f ? Time.unscaledDeltaTime / touchTime : 1f;
                if (float.IsFinite(k)) m_scrollPositionText.y += t.deltaPosition.y * k;
                m_isDraggingContent = true;
            }
            else if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) m_DragEnded = true;
        }
        else if (count == 2)
        {
            Touch a = Input.GetTouch(0), b = Input.GetTouch(1);
            Vector2 mid = (a.position + b.position) * 0.5f;
            bool begun = (a.phase == TouchPhase.Began && b.phase == TouchPhase.Began)
                || (a.phase is TouchPhase.Stationary or TouchPhase.Moved && b.phase == TouchPhase.Began);
            if (begun)
            {
                m_startPoint = mid;
                m_doubleSwipeDrag = true;
            }
            else if (m_doubleSwipeDrag && m_startPoint.y - mid.y > SwipeDistance)
            {
                IsVisible = !IsVisible;
                m_doubleSwipeDrag = false;
            }
        }
    }
}
