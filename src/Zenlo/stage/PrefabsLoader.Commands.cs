/*
 * Turns the host's JSON commands into stage actions: SendOrlaMsg parses the text, Dispatch picks a
 * case by method name, and that case checks its own arguments before calling another PrefabsLoader
 * method or a stage component. The getters at the end look those components up; the ones that
 * throw rely on SendOrlaMsg to catch the exception, so a missing component costs one command and
 * not the host's call. Numbers arrive as strings and are read by TryInt and TryFloat independently
 * of the device's culture.
 */
using System.Globalization;
using Zenlo.Engine;

namespace Zenlo;

public sealed partial class PrefabsLoader
{
    /// <summary>
    /// The host's one way in: a JSON command text with "methodName" and "param1"…"param5" (strings). Arguments are
    /// checked as each command needs; a failure of any kind ends the command with one line on standard output,
    /// keeping what it changed before. An unknown or missing name is ignored.
    /// </summary>
    public void SendOrlaMsg(string jsonStr)
    {
        // Declared outside the try so that the catch can still read the command's name; if Parse
        // itself throws, the name has its default value there.
        MessageWarp msg = default;
        try
        {
            msg = MessageWarp.Parse(jsonStr);
            Dispatch(msg);
        }
        catch (Exception e)
        {
            // The host gets no answer for a failed command; the stage keeps running.
            System.Console.WriteLine(OneLine($"SendOrlaMsg {msg.methodName}: {e.GetType().Name}: {e.Message}"));
        }
    }

    private void Dispatch(MessageWarp msg)
    {
        switch (msg.methodName)
        {
            case "InitStage":
                InitStage("");
                break;
            case "InitPlayers":
                if (msg.param1 is null || msg.param2 is null || msg.param3 is null) Log.Info("function:InitPlayers, param error");
                else InitPlayers(msg.param1, msg.param2, msg.param3);
                break;
            case "ComeOnStage":
                if (msg.param1 is null) Log.Info("function:ComeOnStage, param error");
                else ComeOnStage(msg.param1);
                break;
            case "WalkOffStage":
                // Starts only the exit animation; the lift is lowered by the WalkOffStage method,
                // which this case does not call. A number that does not parse drops the command
                // without a log line. A param2 of "0" passes true, another integer false.
                if (msg.param1 is null || msg.param2 is null) Log.Info("function:WalkOffStage, param error");
                else if (TryInt(msg.param1, out int position) && TryInt(msg.param2, out int user)) Anim().ExitAnimationBegin(position, user == 0);
                break;
            case "InitFaceData":
                // Without param1 there is no archive to unpack, so LoadFaceData receives null
                // directly.
                if (msg.param1 is not null) InitFaceData(msg.param1);
                else Anim().LoadFaceData(null);
                break;
            case "LoadAnimData":
                Anim().LoadBodyData(msg.param1);
                break;
            case "GetGift":
                GetGift(msg);
                break;
            case "IdleOrSing":
                if (msg.param1 is null || msg.param2 is null) Log.Error("no input");
                else if (TryInt(msg.param1, out int position) && TryInt(msg.param2, out int idle)) Anim().IdleOrSing(position, idle == 0);
                break;
            case "SkipPrelude":
                if (TryInt(msg.param1, out int userIndex)) Anim().SkipPrelude(userIndex);
                break;
            case "ChangeCamUserIndex":
                if (TryInt(msg.param1, out int camIndex)) Cameras().ChangeUserIndex(camIndex);
                break;
            case "LowerEndDevice":
                // The setter runs SwitchToLowEnd only when the flag goes from false to true, so a
                // repeated command switches nothing again. InitPlayers reads the same flag, so
                // avatars created later use the low-end templates.
                LowEnd().IsLowerEnd = true;
                break;
            case "ResetCurrentScene":
                Anim().ResetCurrentScene();
                break;
            case "SkipTime":
                if (TryFloat(msg.param1, out float current) && TryFloat(msg.param2, out float total)) Anim().SkipTime(current, total);
                break;
            case "OpenConfetti":
            case "StopConfetti":
            case "StartAutoCameraChange":
                // Accepted for the host's sake; these have no stage effect.
                if (msg.param1 is null) Log.Info($"function:{msg.methodName}, param error");
                break;
        }
    }

    private void GetGift(MessageWarp msg)
    {
        if (msg.param1 is null || msg.param2 is null)
        {
            Log.Info("function:GetGift, param error");
            return;
        }
        // Unparsable text becomes -1, so "abc" and "6" both end in the range error below.
        int position = TryInt(msg.param1, out int p) ? p : -1;
        if (position is < 0 or >= PositionCount)
        {
            Log.Error("function:GetGift, error:param string postion index out of 0-5");
            return;
        }
        if (TryInt(msg.param2, out int user)) Anim().GetGift(position, user == 0);
    }

    /// <summary>A decimal 32-bit integer, or false.</summary>
    internal static bool TryInt(string? text, out int value) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>A decimal 32-bit float, or false.</summary>
    internal static bool TryFloat(string? text, out float value) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Exception messages can contain line breaks; each becomes one space, which keeps a failure on
    /// a single output line.
    /// </summary>
    private static string OneLine(string text) => text.ReplaceLineEndings(" ");

    private static AnimationControl Anim()
        => AnimationControl.Instance ?? throw new InvalidOperationException("no AnimationControl in the scene; the stage needs one");

    private CameraControl Cameras()
        => StageScene.Cached(ref cc) ?? throw new InvalidOperationException("no CameraControl in the scene; the stage needs one");

    /// <summary>
    /// Looks the component up again when the cached one is missing or destroyed, and throws if the
    /// stage root has none.
    /// </summary>
    private LowerEndControl LowEnd()
    {
        if (!IsAlive(lec)) lec = GetComponent<LowerEndControl>();
        return lec ?? throw new InvalidOperationException("no LowerEndControl on the stage root");
    }

    private PrefabHolder Holder()
    {
        if (!IsAlive(ph)) ph = GetComponent<PrefabHolder>();
        return ph ?? throw new InvalidOperationException("no PrefabHolder on the stage root");
    }

    /// <summary>
    /// Returns null instead of throwing, so that EndWalkOff can finish clearing a position without
    /// a switcher.
    /// </summary>
    private CameraSwitcher? Switcher()
    {
        if (!IsAlive(mainCameraSwitcher)) mainCameraSwitcher = GetComponent<CameraSwitcher>();
        return mainCameraSwitcher;
    }
}
