/*
 * Carries a position along straight or curved waypoints so that equal progress covers equal
 * distance. Setup copies the waypoints; Startup puts the current position in front of them, and
 * Measure builds a table of running lengths over the result. Apply looks up a point through
 * PointAt, writes it, turns the target if a rotation setter was given, and reports waypoint
 * changes. PointAt relies on the table matching m_Points, so any change to the points needs a new
 * Measure. The arrays may be longer than their contents; the count fields say how much is valid.
 */
namespace Zenlo.Engine.Tweening;

/// <summary>
/// Moves a position along waypoints at constant speed, from where the target is when the tween starts. Each
/// segment is measured with <c>resolution</c> samples (Catmull-Rom) so that eased progress maps to distance.
/// </summary>
internal sealed class PathTweener : Tweener
{
    private object? m_Host;
    private Func<object, Vector3>? m_Getter;
    private Action<object, Vector3>? m_Setter;
    private Action<object, Quaternion>? m_RotationSetter;
    private Vector3[] m_Waypoints = new Vector3[8];
    private int m_WaypointCount;
    /// <summary>
    /// The start position followed by the waypoints, hence one longer than m_Waypoints.
    /// </summary>
    private Vector3[] m_Points = new Vector3[9];
    private int m_PointCount;
    /// <summary>
    /// Distance from the start of the path to each sample, never decreasing, which the binary
    /// search in PointAt needs.
    /// </summary>
    private float[] m_Lengths = new float[32];
    private int m_SampleCount;
    private PathType m_PathType;
    private PathMode m_PathMode;
    private int m_Resolution;
    private float m_LookAhead;
    /// <summary>
    /// Index of the point last reported, so the callback fires only on a change.
    /// </summary>
    private int m_Waypoint;
    internal bool m_IsLocal;

    public PathType pathType => m_PathType;
    public PathMode pathMode => m_PathMode;
    public int resolution => m_Resolution;
    /// <summary>Length of the path once started.</summary>
    public float PathLength => m_SampleCount > 0 ? m_Lengths[m_SampleCount - 1] : 0f;

    public void Setup(object host, Func<object, Vector3> getter, Action<object, Vector3> setter, Vector3[] waypoints, float duration, PathType type, PathMode mode, int resolution)
    {
        m_Host = host;
        m_Getter = getter;
        m_Setter = setter;
        m_Duration = duration;
        m_PathType = type;
        m_PathMode = mode;
        m_Resolution = Math.Max(1, resolution);
        if (m_Waypoints.Length < waypoints.Length) m_Waypoints = new Vector3[waypoints.Length];
        // Copied, so later changes to the caller's array do not reach this tween.
        Array.Copy(waypoints, m_Waypoints, waypoints.Length);
        m_WaypointCount = waypoints.Length;
        m_Ease = Ease.Linear;
    }

    /// <summary>Turns the target along the path through <paramref name="setter"/>, looking <paramref name="lookAhead"/> of the path ahead.</summary>
    public void SetOrientation(Action<object, Quaternion> setter, float lookAhead)
    {
        m_RotationSetter = setter;
        // The lower bound keeps the look-ahead point apart from the current one, as a direction
        // needs two different points.
        m_LookAhead = Math.Clamp(lookAhead, 0.0001f, 0.5f);
    }

    internal override bool Startup()
    {
        if (IsGone(m_Host)) return false;
        Vector3 start = m_Getter!(m_Host!);
        int count = m_WaypointCount + 1;
        if (m_Points.Length < count) m_Points = new Vector3[count];
        m_Points[0] = start;
        // Relative waypoints all count from the start, not from one another: from x = 5, offsets 1
        // and 3 give 6 and 8.
        for (int i = 0; i < m_WaypointCount; i++) m_Points[i + 1] = m_IsRelative ? start + m_Waypoints[i] : m_Waypoints[i];
        m_PointCount = count;
        // Limited to count, since the array may hold stale points behind it.
        if (m_IsFrom) Array.Reverse(m_Points, 0, count);
        Measure();
        m_Waypoint = 0;
        // Needs the length that Measure has just found.
        ResolveSpeed(PathLength);
        return true;
    }

    // From-mode runs the path backwards, from its last waypoint to the current position.
    internal override void PrepareFrom() { }

    /// <summary>
    /// A straight segment is measured exactly by its two ends, so one step is enough.
    /// </summary>
    private int Steps => m_PathType == PathType.Linear ? 1 : m_Resolution;

    private void Measure()
    {
        int segments = Math.Max(0, m_PointCount - 1);
        // Neighbouring segments share a sample: 3 segments of 10 steps need 31.
        int samples = segments * Steps + 1;
        if (m_Lengths.Length < samples) m_Lengths = new float[samples];
        m_Lengths[0] = 0f;
        Vector3 prev = m_Points[0];
        int k = 1;
        for (int s = 0; s < segments; s++)
            for (int j = 1; j <= Steps; j++)
            {
                Vector3 p = PointOnSegment(s, (float)j / Steps);
                m_Lengths[k] = m_Lengths[k - 1] + Vector3.Distance(prev, p);
                prev = p;
                k++;
            }
        m_SampleCount = samples;
    }

    private Vector3 PointOnSegment(int segment, float u)
    {
        Vector3 p1 = m_Points[segment], p2 = m_Points[segment + 1];
        if (m_PathType == PathType.Linear) return Vector3.LerpUnclamped(p1, p2, u);
        // Mirrored end controls keep the curve's ends natural.
        Vector3 p0 = segment > 0 ? m_Points[segment - 1] : p1 + (p1 - p2);
        Vector3 p3 = segment + 2 < m_PointCount ? m_Points[segment + 2] : p2 + (p2 - p1);
        float u2 = u * u, u3 = u2 * u;
        // Gives p1 at u = 0 and p2 at u = 1, so the curve passes through each waypoint and
        // neighbouring segments join. p0 and p3 only shape the bend.
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }

    /// <summary>The point at fraction <paramref name="progress"/> of the path length, and the segment it lies on.</summary>
    private Vector3 PointAt(float progress, out int segment)
    {
        segment = 0;
        // An empty waypoint list leaves just the start point, and there is no segment to search.
        if (m_PointCount < 2) return m_Points[0];
        float total = PathLength;
        float distance = Math.Clamp(progress, 0f, 1f) * total;
        int lo = 0, hi = m_SampleCount - 1;
        // Narrows down to two neighbouring samples with the distance between them; at the full
        // length lo stops at the last but one.
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (m_Lengths[mid] <= distance) lo = mid; else hi = mid;
        }
        float span = m_Lengths[hi] - m_Lengths[lo];
        float within = span > 0f ? (distance - m_Lengths[lo]) / span : 0f;
        float sample = lo + within;
        // With 10 steps, sample 14.5 lies on segment 1 at u = 0.45. The Min puts the end of the
        // path at u = 1 of the last segment instead of on one that does not exist.
        segment = Math.Min((int)(sample / Steps), m_PointCount - 2);
        return PointOnSegment(segment, sample / Steps - segment);
    }

    internal override void Apply(float eased, int increments)
    {
        if (IsGone(m_Host)) { if (m_Parent is null) Kill(false); return; }
        Vector3 p = PointAt(eased, out int segment);
        // Each incremental loop moves the path on by the vector from its first point to its last.
        if (increments != 0) p += (m_Points[m_PointCount - 1] - m_Points[0]) * increments;
        if (m_Snapping) p = Vector3Math.Snap(p);
        m_Setter!(m_Host!, p);
        if (m_RotationSetter is not null && m_PathMode != PathMode.Ignore) Orient(eased, p);
        // Point 0 is the start position, so waypoint i is reported as i + 1. The last point starts
        // no segment and has to be recognised by progress. If one step passes several points, only
        // the latest is reported.
        int reached = eased >= 1f ? m_PointCount - 1 : segment;
        if (reached != m_Waypoint)
        {
            m_Waypoint = reached;
            Fire(onWaypointChange, reached);
        }
    }

    private void Orient(float progress, Vector3 position)
    {
        float ahead = progress + m_LookAhead;
        // Near the end there is nothing ahead to look at, so the direction comes from behind: at
        // progress 0.95 with look-ahead 0.1 it runs from the point at 0.85 to the current
        // position.
        Vector3 direction = ahead <= 1f ? PointAt(ahead, out _) - position : position - PointAt(progress - m_LookAhead, out _);
        // Too short to give a reliable direction; the target keeps its rotation.
        if (direction.sqrMagnitude < 1E-10f) return;
        Quaternion q;
        switch (m_PathMode)
        {
            case PathMode.TopDown2D:
                // Atan2 gives the angle for the right axis, and the up axis is 90 degrees further
                // on. Moving straight up gives 90 - 90 = 0, no turn.
                q = Quaternion.Euler(0f, 0f, MathF.Atan2(direction.y, direction.x) * Mathf.Rad2Deg - 90f);
                break;
            case PathMode.Sidescroller2D:
                q = Quaternion.Euler(0f, 0f, MathF.Atan2(direction.y, direction.x) * Mathf.Rad2Deg);
                break;
            default:
                q = Quaternion.LookRotation(direction);
                break;
        }
        m_RotationSetter!(m_Host!, q);
    }

    internal override void ReturnToPool() => TweenPool<PathTweener>.Release(this);

    internal override void Reset()
    {
        base.Reset();
        // Setup does not touch m_RotationSetter, so without clearing it here a reused record would
        // go on turning its target.
        m_Host = null; m_Getter = null; m_Setter = null; m_RotationSetter = null;
        m_WaypointCount = m_PointCount = m_SampleCount = 0;
        m_PathType = PathType.Linear;
        m_PathMode = PathMode.Full3D;
        m_Resolution = 10;
        m_LookAhead = 0f;
        m_Waypoint = 0;
        m_IsLocal = false;
    }
}
