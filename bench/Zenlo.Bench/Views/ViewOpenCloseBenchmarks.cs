using BenchmarkDotNet.Attributes;
using Zenlo.Engine;
using Zenlo.Engine.UI;
using Zenlo.Lua;

namespace Zenlo.Bench.Views;

/// <summary>
/// 1,000 open and close cycles of a view whose template is cached: a script view and a C# view, hidden on close
/// (the view and its scene object are kept) or destroyed (the template is cloned again on every open). Each cycle
/// runs the refresh pass after the open and after the close. Before the runs, the frames from an open call to the
/// first frame that draws the view are counted for the synchronous and the asynchronous open.
/// </summary>
[MemoryDiagnoser]
public class ViewOpenCloseBenchmarks
{
    private const int Cycles = 1000;
    private ViewBench m_Bench = null!;
    private LuaTableRef m_Script = null!;
    private GameObject m_NativeTemplate = null!;
    private Transform m_CloneParent = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_Bench = new ViewBench();
        m_Bench.Template("Script", new UIStyle(UIMode.Modal, false, false, default));
        m_NativeTemplate = m_Bench.Template("Native", new UIStyle(UIMode.Window, false, false, default));
        m_CloneParent = UIObjects.Create("Clones").transform;
        m_Script = ViewBench.ScriptClass("Script");
        // Warm: pools, the records, the Lua instance and its userdata exist after a first round.
        ScriptHidden();
        NativeHidden();
        ScriptDestroyed();
        NativeDestroyed();
        TemplateCloneOnly();
        CountFramesToVisible();
    }

    [GlobalCleanup]
    public void Cleanup() => m_Bench.Dispose();

    [Benchmark(OperationsPerInvoke = Cycles)]
    public void ScriptHidden()
    {
        UIViewRoot root = m_Bench.Root;
        for (int i = 0; i < Cycles; i++)
        {
            root.Open(m_Script);
            root.Refresh();
            root.Close(m_Script);
            root.Refresh();
        }
    }

    [Benchmark(OperationsPerInvoke = Cycles)]
    public void NativeHidden()
    {
        UIViewRoot root = m_Bench.Root;
        for (int i = 0; i < Cycles; i++)
        {
            root.Open<BenchView>();
            root.Refresh();
            root.Close<BenchView>();
            root.Refresh();
        }
    }

    [Benchmark(OperationsPerInvoke = Cycles)]
    public void ScriptDestroyed()
    {
        UIViewRoot root = m_Bench.Root;
        for (int i = 0; i < Cycles; i++)
        {
            root.Open(m_Script);
            root.Refresh();
            root.Close(m_Script, destroy: true);
            root.Refresh();
        }
        // The destroyed copies go at the end of a frame.
        m_Bench.Host.Step();
    }

    [Benchmark(OperationsPerInvoke = Cycles)]
    public void NativeDestroyed()
    {
        UIViewRoot root = m_Bench.Root;
        for (int i = 0; i < Cycles; i++)
        {
            root.Open<BenchView>();
            root.Refresh();
            root.Close<BenchView>(destroy: true);
            root.Refresh();
        }
        m_Bench.Host.Step();
    }

    /// <summary>The template clone alone (made, hidden, destroyed), as a destroying cycle makes it: what such a cycle cannot avoid.</summary>
    [Benchmark(OperationsPerInvoke = Cycles)]
    public void TemplateCloneOnly()
    {
        for (int i = 0; i < Cycles; i++)
        {
            GameObject copy = EngineObject.Instantiate(m_NativeTemplate, m_CloneParent, false);
            copy.SetActive(false);
            EngineObject.Destroy(copy);
        }
        m_Bench.Host.Step();
    }

    /// <summary>Frames stepped after an open call until the view's image was drawn, for both forms of open.</summary>
    private void CountFramesToVisible()
    {
        UIViewRoot root = m_Bench.Root;
        var sync = new List<int>();
        var async = new List<int>();
        for (int run = 0; run < 50; run++)
        {
            root.Close(m_Script, destroy: true);
            m_Bench.Host.Step();
            root.Open(m_Script);
            sync.Add(FramesUntilDrawn(root));
            root.Close(m_Script, destroy: true);
            m_Bench.Host.Step();
            root.OpenAsync(m_Script);
            async.Add(FramesUntilDrawn(root));
        }
        root.Close(m_Script, destroy: true);
        m_Bench.Host.Step();
        System.Console.WriteLine($"// frames from the open call to the first frame that draws the view (destroyed before, template cached): "
                          + $"synchronous {sync.Min()}–{sync.Max()} (mean {sync.Average():F1}), asynchronous {async.Min()}–{async.Max()} (mean {async.Average():F1}) over {sync.Count} opens");
    }

    private int FramesUntilDrawn(UIViewRoot root)
    {
        for (int frames = 1; frames <= 60; frames++)
        {
            m_Bench.Host.Step();
            UIViewRoot.Entity? e = root.Entities.Count > 0 ? root.Entities[^1] : null;
            if (e?.view.gameObject?.GetComponentInChildren<Image>() is { depth: >= 0 }) return frames;
        }
        throw new InvalidOperationException("The view was never drawn.");
    }
}
