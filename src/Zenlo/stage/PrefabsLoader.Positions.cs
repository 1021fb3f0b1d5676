/*
 * Builds the stage's per-position tables and handles requests to fill, enter or leave a position.
 * InitStage must come first, because the other public methods throw until the stage is
 * initialised. InitPlayers then creates a hidden avatar at a lift, while ComeOnStage and
 * WalkOffStage mainly record a pending task. The lift timer carries that task out through
 * UpdateStandingPosition, which shows the avatar or finally removes it.
 */
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class PrefabsLoader
{
    /// <summary>
    /// Activates the stage set and the standing positions and builds every per-position table anew.
    /// <paramref name="name"/> is not used.
    /// </summary>
    /// <exception cref="InvalidOperationException">The holder lacks the stage set or six standing positions; nothing changed.</exception>
    public void InitStage(string name)
    {
        PrefabHolder holder = Holder();
        GameObject stage = holder.stage is { } s && IsAlive(s) ? s : throw new InvalidOperationException("PrefabHolder.stage is not set");
        GameObject positions = holder.playerPosition is { } p && IsAlive(p) ? p : throw new InvalidOperationException("PrefabHolder.playerPosition is not set");
        // More than six children are accepted; only the first six become positions.
        if (positions.transform.childCount < PositionCount)
            throw new InvalidOperationException($"PrefabHolder.playerPosition has {positions.transform.childCount} children; the stage needs {PositionCount}");
        usingStagePrefab = stage;
        stage.SetActive(true);
        InitStandingPosition();
    }

    private void InitStandingPosition()
    {
        // Avatars of an earlier initialisation would be left in the scene with no slot to remove them from.
        RemoveOrphanedPlayers();
        // Each locked table is swapped under its own lock, so code holding that lock sees either
        // the old array or the new one.
        lock (m_PrefabLock) usingPlayerPrefabs = new GameObject?[PositionCount];
        usingPlayerGender = NewGenders();
        usingStandingPosition = new GameObject?[PositionCount];
        lock (m_StateLock) usingStandingPositionState = NewStates();
        // A new array holds None everywhere, so cycles pending from an earlier initialisation are
        // dropped.
        lock (m_TaskLock) usingStandingPositionDownAndUpTask = new GridHasTask[PositionCount];
        lock (m_EffectLock) usingSpecialEffect = NewEffects();

        GameObject positions = Holder().playerPosition!;
        positions.SetActive(true);
        for (int i = 0; i < PositionCount; i++) usingStandingPosition[i] = positions.transform.GetChild(i).gameObject;
        for (int i = 0; i < PositionCount; i++)
        {
            DownAndUpState state;
            lock (m_StateLock) state = usingStandingPositionState[i];
            // Only lifts that start at the bottom are moved; another starting state leaves the
            // lift at its height in the scene.
            if (state == DownAndUpState.At_Bottom) SetHeight(usingStandingPosition[i]!.transform, bottomValue);
        }
        // Set last: RemoveOrphanedPlayers reads this flag to skip the first run, when there are no
        // earlier tables to search.
        m_TablesBuilt = true;
    }

    private void RemoveOrphanedPlayers()
    {
        if (!m_TablesBuilt) return;
        bool removed = false;
        for (int i = 0; i < PositionCount; i++)
        {
            if (PlayerAt(i) is not { } avatar) continue;
            Destroy(avatar);
            AnimationControl.Instance?.ExitDataReset(i);
            removed = true;
        }
        // The tables are emptied before the single refresh, so it does not run while removed
        // avatars still occupy slots.
        if (removed)
        {
            lock (m_PrefabLock) usingPlayerPrefabs = new GameObject?[PositionCount];
            usingPlayerGender = NewGenders();
            AnimationControl.Instance?.RefreshAnimDataUsage();
        }
    }

    /// <summary>
    /// Creates the hidden avatar of one position from the templates: model type "0" girl, "1" boy (the low-end
    /// templates in low-end mode). The player name is required by the host protocol but not used.
    /// </summary>
    public void InitPlayers(string indexStr, string modelTypeStr, string playerNameStr)
    {
        RequireStage();
        int index = TryInt(indexStr, out int i) ? i : -1;
        if (index is < 0 or >= PositionCount)
        {
            Log.Error("function:InitPlayers, error:param string postion index out of 0-5");
            return;
        }
        // Text that is not a number becomes -1 and throws below, as a negative number does,
        // whereas "2" or more is logged and returns.
        int modelType = TryInt(modelTypeStr, out int t) ? t : -1;
        if (modelType >= 2)
        {
            Log.Error("function:InitPlayers, error:param string model index out of 0-1");
            return;
        }
        if (modelType < 0) throw new ArgumentOutOfRangeException(nameof(modelTypeStr), $"model type '{modelTypeStr}' is not 0 (girl) or 1 (boy)");
        if (PlayerAt(index) is not null)
        {
            Log.Error("function:InitPlayers, error:param string model index is using, value:" + index);
            return;
        }

        // The mode is read once, at creation; switching it later does not exchange the avatar's
        // template. Without a LowerEndControl the normal templates are used.
        bool lowEnd = IsAlive(lec ??= GetComponent<LowerEndControl>()) && lec!.IsLowerEnd;
        bool boy = modelType == 1;
        // Follows the order of PrefabHolder.Models: type "1" gives 1 normally and 3 in low-end
        // mode, type "0" gives 0 or 2.
        int model = boy ? (lowEnd ? 3 : 1) : (lowEnd ? 2 : 0);
        GameObject?[] models = Holder().Models ?? Array.Empty<GameObject?>();
        GameObject template = model < models.Length && models[model] is { } m && IsAlive(m)
            ? m : throw new InvalidOperationException($"PrefabHolder.Models[{model}] is not set");
        // Looked up before Instantiate, so that a missing lift throws without leaving an unowned
        // avatar in the scene.
        GameObject lift = usingStandingPosition[index] ?? throw new InvalidOperationException($"standing position {index} has no lift object");

        GameObject avatar = Instantiate(template);
        avatar.name = boy ? "boy_01" : "girl_01";
        usingPlayerGender[index] = boy ? (int)Sex.Boy : (int)Sex.Girl;
        avatar.SetActive(false);
        // Placed relative to the lift's present height. Later lift steps add the same distance to
        // both, which preserves this offset.
        avatar.transform.position = lift.transform.position + new Vector3(0f, playerHeight, playerZXiasOffset);
        lock (m_PrefabLock) usingPlayerPrefabs[index] = avatar;
        AnimationControl.Instance?.RefreshAnimDataUsage();
    }

    /// <summary>Starts an entrance: the lift cycles down and up, and the avatar (when there is one) begins its entrance animation.</summary>
    public void ComeOnStage(string indexStr)
    {
        RequireStage();
        if (PositionFor("ComeOnStage", indexStr, Log.Info) is not int index) return;
        DownAndUpState state;
        lock (m_StateLock) state = usingStandingPositionState[index];
        // A moving lift refuses the request. From At_Bottom the lift only rises; from At_Flat it
        // goes down first.
        if (state is not (DownAndUpState.At_Bottom or DownAndUpState.At_Flat))
        {
            Log.Info("function:ComeOnStage, error:usingStandingPositionDownAndUpTask status is not at bottom or at flat");
            return;
        }
        // Set before the avatar is looked at, so the lift cycles even for an empty position, or
        // when the missing Animator below throws.
        lock (m_TaskLock) usingStandingPositionDownAndUpTask[index] = GridHasTask.Has_Task_ComeOn;
        if (PlayerAt(index) is { } avatar)
        {
            Animator animator = avatar.GetComponent<Animator>() ?? throw new InvalidOperationException($"the avatar on position {index} has no Animator");
            Anim().EnterAnimationBegin(animator, index);
        }
    }

    /// <summary>Starts the lift part of a walk-off (the exit animation is already playing): the lift lowers, and the avatar is removed once the empty lift is back.</summary>
    public void WalkOffStage(string indexStr)
    {
        RequireStage();
        if (PositionFor("WalkOffStage", indexStr, Log.Error) is not int index) return;
        DownAndUpState state;
        lock (m_StateLock) state = usingStandingPositionState[index];
        switch (state)
        {
            case DownAndUpState.Rising:
                // The state is tested again under the lock because the timer may have brought the
                // lift to flat since the first read; in that case nothing is changed. The task
                // lock is taken inside the state lock, and code nesting both must keep this order
                // or two threads can deadlock.
                lock (m_StateLock)
                {
                    if (usingStandingPositionState[index] == DownAndUpState.Rising)
                    {
                        // Task and direction change together. If the lift kept rising with a
                        // walk-off task, it would reach flat and EndWalkOff would remove the
                        // avatar without lowering it first.
                        usingStandingPositionState[index] = DownAndUpState.Falling;
                        lock (m_TaskLock) usingStandingPositionDownAndUpTask[index] = GridHasTask.Has_Task_WalkOff;
                    }
                }
                break;
            case DownAndUpState.At_Flat:
                // The state can stay At_Flat here, since the next timer firing turns it into
                // Falling.
                lock (m_TaskLock) usingStandingPositionDownAndUpTask[index] = GridHasTask.Has_Task_WalkOff;
                break;
            default:
                Log.Info($"function:WalkOffStage, error:standing position {index} is not at stage level");
                break;
        }
    }

    /// <summary>The position of a position argument, or null after logging why not (unparsable, or past a table's end).</summary>
    private int? PositionFor(string function, string indexStr, Action<object?> log)
    {
        // -1 marks a failed parse, so a literal "-1" is reported the same way. "6" fails the
        // length check against six positions and is logged, while "-2" passes both length checks
        // and throws at the end.
        int index = TryInt(indexStr, out int i) ? i : -1;
        if (index == -1)
        {
            log($"function:{function}, error:param indexStr parse failed");
            return null;
        }
        if (index > usingStandingPosition.Length - 1)
        {
            log($"function:{function}, error:usingStandingPosition length, value:{usingStandingPosition.Length}");
            return null;
        }
        if (index > usingPlayerPrefabs.Length - 1)
        {
            log($"function:{function}, error:usingPlayerPrefabs length, value:{usingPlayerPrefabs.Length}");
            return null;
        }
        if (index < 0) throw new ArgumentOutOfRangeException(nameof(indexStr), $"position {index} is outside 0-5");
        return index;
    }

    private void RequireStage()
    {
        if (!IsInitedStage()) throw new InvalidOperationException("the stage is not initialised; send InitStage first");
    }

    /// <summary>
    /// Sets the world height and keeps x and z; flatValue and bottomValue are compared with the
    /// same world y when the lifts move.
    /// </summary>
    private static void SetHeight(Transform t, float y)
    {
        Vector3 p = t.position;
        t.position = new Vector3(p.x, y, p.z);
    }
}
