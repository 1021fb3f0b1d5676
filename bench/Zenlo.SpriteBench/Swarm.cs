/*
 * Runs a sprite movement benchmark. Init stores the transforms and seeds position and velocity
 * arrays that share their indices, so it has to come before the updates that are to move anything.
 * Each Update moves the sprites by a fixed step, then counts the frame and, after the warm-up,
 * records its duration. Once the measured frames are in, Report logs the figures and quits.
 */
using Zenlo.Engine;

namespace Zenlo.SpriteBench;

/// <summary>Moves every sprite each frame exactly as swarm.lua does, and reports the mean frame time like it.</summary>
internal sealed class Swarm : Behaviour
{
    private const float Step = 1f / 60f;
    private SwarmSettings m_Settings = new();
    private Transform[] m_Transforms = [];
    private float[] m_X = [], m_Y = [], m_Vx = [], m_Vy = [];
    private float m_Width, m_Height;
    private int m_Frame;
    private double m_Started, m_Last;
    private readonly List<double> m_Times = new();

    public void Init(SwarmSettings settings, Transform[] transforms, int width, int height)
    {
        m_Settings = settings;
        m_Transforms = transforms;
        m_Width = width;
        m_Height = height;
        int n = transforms.Length;
        m_X = new float[n]; m_Y = new float[n]; m_Vx = new float[n]; m_Vy = new float[n];
        const int size = SwarmBootstrap.Size;
        for (int k = 0; k < n; k++)
        {
            // A long, because i * 104729 leaves the int range from i = 20506. The remainders
            // scatter the sprites identically on each run: at width 1280 the first gets x = 16 +
            // 7919 % 1248 = 447.
            long i = k + 1;
            m_X[k] = size / 2f + i * 7919 % (width - size);
            m_Y[k] = size / 2f + i * 104729 % (height - size);
            m_Vx[k] = i * 31 % 200 - 100;
            m_Vy[k] = i * 17 % 200 - 100;
            transforms[k].position = new Vector3(m_X[k], m_Y[k], 0f);
        }
    }

    protected override void Update()
    {
        float half = SwarmBootstrap.Size / 2f;
        for (int k = 0; k < m_Transforms.Length; k++)
        {
            float x = m_X[k] + m_Vx[k] * Step, y = m_Y[k] + m_Vy[k] * Step;
            // Only the velocity flips; the overshot position is still stored, and the next step
            // carries it back.
            if (x < half || x > m_Width - half) m_Vx[k] = -m_Vx[k];
            if (y < half || y > m_Height - half) m_Vy[k] = -m_Vy[k];
            m_X[k] = x;
            m_Y[k] = y;
            m_Transforms[k].position = new Vector3(x, y, 0f);
        }
        m_Frame++;
        double now = Time.realtimeSinceStartupAsDouble;
        // With warm-up 120 and measure 600, frame 120 starts the clock and frames 121 to 720 add
        // 600 samples.
        if (m_Frame == m_Settings.Warmup) m_Started = now;
        else if (m_Frame > m_Settings.Warmup) m_Times.Add(now - m_Last);
        m_Last = now;
        if (m_Frame == m_Settings.Warmup + m_Settings.Measure) Report();
    }

    private void Report()
    {
        // The percentiles are read by index, so the times must be ascending: of 600 samples,
        // indices 300 and 570.
        m_Times.Sort();
        int n = m_Times.Count;
        double mean = (m_Last - m_Started) / n;
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"zenlo-csharp sprites={m_Transforms.Length} frames={n} mean_ms={mean * 1000:F3} p50_ms={m_Times[n / 2] * 1000:F3} p95_ms={m_Times[(int)(n * 0.95)] * 1000:F3}"));
        Application.Quit();
    }
}
