using System.Globalization;
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class AnimationControl
{
    private static readonly char[] s_CharsToTrim = { '"', '"' };

    // Far beyond any song, and far from overflowing as the stream advances.
    private const long MaxLine = 1_000_000_000L;

    /// <summary>
    /// Gives every occupied position a motion table: boys the first of 0–5, girls the first of 6–11, that no
    /// position holds (its own entry included); empty positions get −1.
    /// </summary>
    public void RefreshAnimDataUsage()
    {
        if (Pl() is not { } pl) return;
        for (int i = 0; i < Positions; i++)
        {
            if (!IsAlive(pl.usingPlayerPrefabs[i]))
            {
                m_UsingPlayerDics[i] = -1;
                continue;
            }
            int sex = GetSexByIndex(i);
            int first = sex == (int)Sex.Boy ? 0 : sex == (int)Sex.Girl ? 6 : -1;
            if (first < 0)
            {
                Log.Error("Check if prefab name distinguish boy and girl");
                continue;
            }
            for (int candidate = first; candidate < first + Positions; candidate++)
            {
                if (Array.IndexOf(m_UsingPlayerDics, candidate) >= 0) continue;
                m_UsingPlayerDics[i] = candidate;
                break;
            }
        }
    }

    /// <summary>
    /// Loads the host's motion tables (<see cref="BodyData"/> JSON): the boys' tables, then the girls', into tables
    /// 0, 1, … in order. Without data the avatars use their default body animation (or, in the development mode,
    /// the built-in data at <see cref="animPath"/>). Data that cannot be read changes no table.
    /// </summary>
    /// <exception cref="FormatException">The text is not body data, or a motion table cannot be read.</exception>
    public void LoadBodyData(string? remoteData)
    {
        try
        {
            string? text = remoteData ?? (Pl() is { playTest: true } ? BuiltInText(animPath) : null);
            if (text is null)
            {
                m_HasBodyData = false;
                UseBodyDefault();
                return;
            }
            StopBodyDefault();
            OrderedDictionary<int, string>[] tables = ReadBodyData(text);
            m_HasBodyData = true;
            foreach (OrderedDictionary<int, string> table in tables) m_AnimDic[m_AnimDataLoad++] = table;
        }
        finally
        {
            m_AnimDataLoad = 0;
        }
    }

    /// <summary>Reads one motion table text into table <paramref name="table"/> (0–11), replacing it.</summary>
    /// <exception cref="FormatException">A pair is not "second:trigger".</exception>
    public void LoadSingleAnimData(string text, int table)
    {
        if ((uint)table >= TableCount) throw new ArgumentOutOfRangeException(nameof(table), $"motion table {table} is outside 0-11");
        m_AnimDic[table] = ParseMotionTable(text);
    }

    /// <summary>
    /// A motion table: comma-separated pairs "second:trigger", each possibly wrapped in white space and double
    /// quotes; the second is rounded down. A second given twice keeps its first place and takes the last trigger.
    /// </summary>
    public static OrderedDictionary<int, string> ParseMotionTable(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var table = new OrderedDictionary<int, string>();
        foreach (string piece in text.Split(','))
        {
            string pair = piece.Trim().Trim(s_CharsToTrim);
            if (pair.Length == 0) continue;
            string[] fields = pair.Split(':');
            if (fields.Length < 2 || !double.TryParse(fields[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double at)
                || !double.IsFinite(at) || Math.Floor(at) < int.MinValue || Math.Floor(at) > int.MaxValue)
                throw new FormatException($"motion pair '{pair}' is not second:trigger");
            table[(int)Math.Floor(at)] = fields[1].Trim();
        }
        return table;
    }

    private OrderedDictionary<int, string>[] ReadBodyData(string text)
    {
        BodyData body = BodyData.Parse(text);
        string?[] boys = body.v1?.boy?.motions ?? throw new FormatException("body data has no v1.boy.motions");
        string?[] girls = body.v1.girl?.motions ?? throw new FormatException("body data has no v1.girl.motions");
        if (boys.Length + girls.Length > TableCount)
            throw new FormatException($"body data has {boys.Length + girls.Length} motion tables; the stage holds {TableCount}");
        var tables = new List<OrderedDictionary<int, string>>(TableCount);
        foreach (string? motions in boys.Concat(girls))
            tables.Add(ParseMotionTable(motions ?? throw new FormatException("a motion table is not text")));
        return tables.ToArray();
    }

    /// <summary>The avatars use their own body animation: the base layer fades out, root motion on.</summary>
    public void UseBodyDefault()
    {
        Log.Info("Body Default");
        for (int i = 0; i < Positions; i++)
        {
            if (AnimatorAt(i) is not { } animator) continue;
            TweenLayer(animator, 0, 1f, 0f, 0.5f);
            animator.applyRootMotion = true;
        }
    }

    /// <summary>The base layer fades back in for the host's motions.</summary>
    public void StopBodyDefault()
    {
        for (int i = 0; i < Positions; i++)
        {
            if (AnimatorAt(i) is not { } animator || animator.layerCount == 0) continue;
            TweenLayer(animator, 0, animator.GetLayerWeight(0), 1f, 0.5f);
        }
    }

    /// <summary>Fires the motions due at second <paramref name="key"/> (show clock rounded down, minus one).</summary>
    private void FireMotions(int key)
    {
        for (int i = 0; i < Positions; i++)
        {
            if (animatorStates[i] is State.Exit or State.Entering) continue;
            if (AnimatorAt(i) is not { } animator || m_UsingPlayerDics[i] is < 0 or >= TableCount) continue;
            OrderedDictionary<int, string> table = m_AnimDic[m_UsingPlayerDics[i]];
            if (timeSkipped && Latest(table, key) is { } caughtUp) animator.SetTrigger(caughtUp);
            if (!hasSet[i] && table.TryGetValue(key, out string? trigger))
            {
                animator.SetTrigger(trigger);
                SetRest(i, trigger);
                animator.applyRootMotion = true;
                if (key == 0 && table.TryGetValue(0, out string? first) && first == IdleMotionOf(i))
                {
                    if (Cam() is { } cam)
                    {
                        cam.PlayPreludeCamTrack();
                        cam.isPrelude = true;
                        cam.isSinging = false;
                    }
                }
                else if (Cam() is { } cam)
                {
                    cam.PlaySingingCamTrack();
                    cam.isPrelude = false;
                    cam.isSinging = true;
                }
                m_PrevTime[i] = key;
                hasSet[i] = true;
            }
            else if (key != m_PrevTime[i])
            {
                hasSet[i] = false;
            }
        }
    }

    /// <summary>After a time jump: the trigger of the table's last second not after the key (within 999 s).</summary>
    private static string? Latest(OrderedDictionary<int, string> table, int key)
    {
        string? best = null;
        long bestDistance = 999;
        foreach (KeyValuePair<int, string> motion in table)
        {
            long distance = (long)key - motion.Key;
            if (distance < 0 || distance >= bestDistance) continue;
            bestDistance = distance;
            best = motion.Value;
        }
        return best;
    }

    private void SetRest(int index, string trigger)
    {
        if (IdleMotionOf(index) is not { } idle)
        {
            Log.Error("Current Player Obj is null");
            return;
        }
        if (FaceAt(index) is { } face) face.rest = trigger == idle;
    }

    /// <summary>The idle motion a position's tables use: the boy's or the girl's; null without an avatar.</summary>
    private string? IdleMotionOf(int index) => GetSexByIndex(index) switch
    {
        (int)Sex.Boy => boyIdleDic,
        (int)Sex.Girl => girlIdle,
        _ => null,
    };

    /// <summary>
    /// Skips the prelude: when the user's motion table starts with the idle motion, the show clock jumps to the
    /// table's second motion.
    /// </summary>
    public void SkipPrelude(int userIndex)
    {
        CheckIndex(userIndex);
        int tableIndex = m_UsingPlayerDics[userIndex];
        if (tableIndex is < 0 or >= TableCount)
        {
            Log.Error($"function:SkipPrelude, error:no motion table for position {userIndex}");
            return;
        }
        OrderedDictionary<int, string> table = m_AnimDic[tableIndex];
        if (!table.TryGetValue(0, out string? first) || first != IdleMotionOf(userIndex) || table.Count < 2) return;
        m_CurrentTime = table.GetAt(1).Key;
    }

    /// <summary>
    /// Jumps the show clock to <paramref name="currentTime"/> and the face stream to the same point of the song
    /// (<paramref name="totalTime"/> long); the motions catch up on the next frame.
    /// </summary>
    public void SkipTime(float currentTime, float totalTime)
    {
        if (!float.IsFinite(currentTime) || !float.IsFinite(totalTime))
        {
            Log.Error("function:SkipTime, error:song time is not a finite number");
            return;
        }
        currentTime = Math.Max(0f, currentTime);
        m_CurrentTime = currentTime;
        long line = m_FaceData is { Length: > 0 } lines && totalTime > 0f
            ? (long)((double)currentTime / totalTime * lines.Length)
            : (long)Math.Floor(currentTime) * 25L;
        currentLine = (int)Math.Clamp(line, 0L, m_FaceData is { } face ? face.Length : MaxLine);
        timeSkipped = true;
    }

    private static string BuiltInText(string path)
        => Resources.Load<TextAsset>(path)?.text ?? throw new InvalidOperationException($"the built-in test data '{path}' is missing");
}
