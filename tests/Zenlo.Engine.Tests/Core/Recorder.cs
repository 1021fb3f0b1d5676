using Zenlo.Engine;

namespace Zenlo.Engine.Tests.Core;

/// <summary>Shared call log for lifecycle tests: entries read "name.Hook".</summary>
public static class CallLog
{
    // Per thread: test classes run in parallel, each on its own thread with its own world.
    [ThreadStatic] private static List<string>? s_Entries;
    public static List<string> Entries => s_Entries ??= new List<string>();
    public static void Add(string who, string hook) => Entries.Add($"{who}.{hook}");
}

/// <summary>Records every lifecycle hook; actions let a test act from inside a hook.</summary>
public class Recorder : Behaviour
{
    /// <summary>The id the next created recorder takes (hooks run inside AddComponent, before a test could set it).</summary>
    [ThreadStatic] public static string? NextId;
    public string Id = NextId ?? "R";
    public Action<Recorder>? OnAwakeDo, OnStartDo, OnUpdateDo;

    protected override void Awake() { CallLog.Add(Id, "Awake"); OnAwakeDo?.Invoke(this); }
    protected override void OnEnable() => CallLog.Add(Id, "OnEnable");
    protected override void Start() { CallLog.Add(Id, "Start"); OnStartDo?.Invoke(this); }
    protected override void Update() { CallLog.Add(Id, "Update"); OnUpdateDo?.Invoke(this); }
    protected override void LateUpdate() => CallLog.Add(Id, "LateUpdate");
    protected override void OnDisable() => CallLog.Add(Id, "OnDisable");
    protected override void OnDestroy() => CallLog.Add(Id, "OnDestroy");
}
