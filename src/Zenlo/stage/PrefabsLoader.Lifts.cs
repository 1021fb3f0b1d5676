/*
 * Moves the lifts under the standing positions, one step per timer firing. UpdateStandingPosition
 * collects the pending tasks, UpdateEachStandingPosition turns each lift's state into a direction,
 * and UpdateStandingPositionModelPosition moves lift and avatar together and detects the two end
 * heights. A task stays pending through the whole cycle and is cleared only at stage level, where
 * a walk-off also empties the position through EndWalkOff. States, tasks, avatars and effects each
 * have their own lock.
 */
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class PrefabsLoader
{
    /// <summary>
    /// Both lists are reused by every firing and are valid only within one UpdateStandingPosition
    /// call.
    /// </summary>
    private readonly List<int> m_Arrivals = new(PositionCount);
    private readonly List<int> m_WalkOffs = new(PositionCount);

    /// <summary>
    /// One firing of the lift timer: moves every position with a pending cycle by <see cref="stepUpValue"/> ×
    /// <paramref name="multiple"/> (the timer's time factor), arrivals first, then walk-offs, each in position order.
    /// </summary>
    public void UpdateStandingPosition(float multiple)
    {
        if (!IsInitedStage()) return;
        m_Arrivals.Clear();
        m_WalkOffs.Clear();
        // The tasks are copied under the lock and the lifts moved after it is released; a task set
        // on an idle position after the copy waits for the next firing.
        lock (m_TaskLock)
        {
            for (int i = 0; i < PositionCount; i++)
            {
                if (usingStandingPositionDownAndUpTask[i] == GridHasTask.Has_Task_ComeOn) m_Arrivals.Add(i);
                else if (usingStandingPositionDownAndUpTask[i] == GridHasTask.Has_Task_WalkOff) m_WalkOffs.Add(i);
            }
        }
        foreach (int i in m_Arrivals) UpdateEachStandingPosition(i, GridHasTask.Has_Task_ComeOn, multiple);
        foreach (int i in m_WalkOffs) UpdateEachStandingPosition(i, GridHasTask.Has_Task_WalkOff, multiple);
    }

    /// <summary>
    /// Starting at flat the lift falls, turns at the bottom and rises again. With flatValue 0,
    /// bottomValue -2, stepUpValue 0.5 and multiple 1, firings one to four lower it to -2, and five
    /// to eight raise it to 0, where the task ends.
    /// </summary>
    private void UpdateEachStandingPosition(int index, GridHasTask task, float multiple)
    {
        int direction;
        lock (m_StateLock)
        {
            switch (usingStandingPositionState[index])
            {
                case DownAndUpState.At_Bottom:
                    usingStandingPositionState[index] = DownAndUpState.Rising;
                    direction = 1;
                    break;
                case DownAndUpState.Rising:
                    direction = 1;
                    break;
                case DownAndUpState.At_Flat:
                    usingStandingPositionState[index] = DownAndUpState.Falling;
                    direction = -1;
                    break;
                default:
                    direction = -1;
                    break;
            }
        }
        UpdateStandingPositionModelPosition(index, task, direction, multiple);
    }

    private void UpdateStandingPositionModelPosition(int index, GridHasTask task, int direction, float multiple)
    {
        if (usingStandingPosition[index] is not { } lift || !IsAlive(lift)) return;
        float height = lift.transform.position.y;
        float next = height + stepUpValue * direction * multiple;
        // This test ignores direction, so a falling lift still above flatValue also ends its cycle
        // here. A lift leaves flatValue only if its step is greater than zero.
        if (next >= flatValue)
        {
            GridHasTask taken;
            lock (m_StateLock) usingStandingPositionState[index] = DownAndUpState.At_Flat;
            lock (m_TaskLock)
            {
                // Read and cleared under one lock. The current task decides the ending, not the
                // parameter, since another thread may have replaced it after the copy.
                taken = usingStandingPositionDownAndUpTask[index];
                usingStandingPositionDownAndUpTask[index] = GridHasTask.None;
            }
            if (taken == GridHasTask.Has_Task_WalkOff)
            {
                EndWalkOff(index, lift);
                return;
            }
            next = flatValue;
        }
        else if (next <= bottomValue)
        {
            // The task is left pending, so the next firing finds At_Bottom and starts the rise.
            lock (m_StateLock) usingStandingPositionState[index] = DownAndUpState.At_Bottom;
            next = bottomValue;
        }
        // The avatar moves by the clamped distance, not the full step, so it keeps its offset from
        // the lift.
        UpdateModelPostionOnStandingPostionAndShow(index, task, lift, next - height, direction);
        SetHeight(lift.transform, next);
        // An arrival that ends without a rising step (a lift placed above stage level) must still show its avatar.
        if (task == GridHasTask.Has_Task_ComeOn && direction < 0 && next == flatValue) ShowPlayer(index, true);
    }

    private void UpdateModelPostionOnStandingPostionAndShow(int index, GridHasTask task, GameObject lift, float rise, int direction)
    {
        if (PlayerAt(index) is { } avatar) avatar.transform.position += new Vector3(0f, rise, 0f);
        // Showing or hiding waits for a rising step: an arriving avatar appears, and a leaving one
        // vanishes, just after the turn at the bottom.
        if (direction > 0) ShowPlayer(index, task == GridHasTask.Has_Task_ComeOn);
    }

    private void ShowPlayer(int index, bool show)
    {
        if (PlayerAt(index) is { } avatar && avatar.activeSelf != show) avatar.SetActive(show);
        GameObject? billboard;
        lock (m_EffectLock) billboard = usingSpecialEffect[index].HeadTextBillboard;
        if (IsAlive(billboard) && billboard!.activeSelf != show) billboard.SetActive(show);
    }

    /// <summary>The empty lift is back at stage level: clear the position and remove its avatar.</summary>
    private void EndWalkOff(int index, GameObject lift)
    {
        SetHeight(lift.transform, flatValue);
        if (Switcher() is { } switcher) switcher.StopAutoChange();
        lock (m_EffectLock)
        {
            HumanModelSpecialEffect effect = usingSpecialEffect[index];
            if (IsAlive(effect.Confetti)) effect.Confetti!.SetActive(false);
            effect.Confetti = null;
            if (IsAlive(effect.HeadTextBillboard)) effect.HeadTextBillboard!.SetActive(false);
            effect.HeadTextBillboard = null;
        }
        GameObject? avatar;
        // The slot is emptied before RefreshAnimDataUsage runs below, and InitPlayers needs it
        // empty to accept the position again.
        lock (m_PrefabLock)
        {
            avatar = usingPlayerPrefabs[index];
            usingPlayerPrefabs[index] = null;
        }
        if (IsAlive(avatar)) Destroy(avatar);
        usingPlayerGender[index] = (int)Sex.Invalid;
        if (AnimationControl.Instance is { } anim)
        {
            anim.ExitDataReset(index);
            anim.RefreshAnimDataUsage();
        }
    }
}
