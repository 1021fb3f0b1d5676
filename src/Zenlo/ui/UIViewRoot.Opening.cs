using System.Collections;
using Zenlo.Engine;
using Zenlo.Lua;

namespace Zenlo;

// Opening a record: at once (template loaded now, animations completed) or frame-stepped (template loaded in the
// background behind a placeholder, then the open animations).
public sealed partial class UIViewRoot
{
    private static readonly Func<UIView> s_NewScriptView = static () => new UIScriptableView();

    /// <summary>The record for opening a script class (an existing one of that name, or a new view bound to the class).</summary>
    private Entity CreateScriptEntity(LuaTableRef cls, UIStyle? style, UIContext? context)
    {
        ArgumentNullException.ThrowIfNull(cls, "openView");
        string? ident = null;
        // The record already bound to this very table needs no look at the class's name.
        for (int i = m_Entities.Count - 1; i >= 0 && ident is null; i--)
            if (m_Entities[i].view is UIScriptableView script && m_Entities[i].ident.Length > 0 && cls.SameValue(script.@class))
                ident = m_Entities[i].ident;
        ident ??= ScriptViewKeys.Ident(cls) ?? "";
        if (ident.Length == 0) Log.Warning($"UIViewRoot '{name}': a view class without a name is opened; nothing can find its view again (give the class a name).");
        return CreateEntity(typeof(UIScriptableView), ident, style, context, s_NewScriptView, cls);
    }

    /// <summary>Opens a record now: the template is loaded at once when the view has no scene object; the open animations complete at once.</summary>
    private bool OpenNow(Entity e)
    {
        GameObject? template = null;
        string? path = null;
        if (!e.view.hasGameObject)
        {
            template = LoadTemplate(e.view, out path, out string? failure);
            if (template is null)
            {
                FailOpen(e, failure!);
                return false;
            }
        }
        if (!OpenEntity(e, template, path)) return false;
        if (IsAlive(e.view.setting))
        {
            e.view.setting!.PlayOpenAnimations(null);
            e.view.setting.CompleteActiveAnimations();
        }
        return true;
    }

    /// <summary>Synchronous open of a script view; its instance table, or none when it could not be opened.</summary>
    internal LuaTableRef? OpenView(LuaTableRef cls, UIStyle? style, UIContext? context) => OpenView(cls, style, context, out _);

    private LuaTableRef? OpenView(LuaTableRef cls, UIStyle? style, UIContext? context, out bool opened)
    {
        Entity e = CreateScriptEntity(cls, style, context);
        opened = OpenNow(e);
        return opened ? (e.view as UIScriptableView)?.@this : null;
    }

    /// <summary>
    /// Asynchronous open of a script view; the callback gets the instance table (none when the view could not be
    /// opened, after <paramref name="failed"/>).
    /// </summary>
    internal void OpenViewAsync(LuaTableRef cls, UIStyle? style, UIContext? context, Action<LuaTableRef?>? callback, Action? failed = null)
    {
        Entity e = CreateScriptEntity(cls, style, context);
        StartOpen(e, callback is null && failed is null ? null : opened =>
        {
            if (opened is null) failed?.Invoke();
            callback?.Invoke((opened?.view as UIScriptableView)?.@this);
        });
    }

    /// <summary>Starts the frame-stepped open of a record; its handle stays in the record while the template loads.</summary>
    private void StartOpen(Entity e, Action<Entity?>? done)
    {
        if (!gameObject.activeInHierarchy)
        {
            FailOpen(e, "the root's object is inactive, so nothing can load in the background");
            done?.Invoke(null);
            return;
        }
        Coroutine? task = StartCoroutine(OpenTask(e, done));
        if (task is { IsFinished: false } && e.async is not null) e.coroutine = task;
    }

    private IEnumerator OpenTask(Entity e, Action<Entity?>? done)
    {
        bool finished = false;
        try
        {
            GameObject? template = null;
            string? path = null;
            if (!e.view.hasGameObject)
            {
                TakePlaceholder(e);
                e.blocking = true;
                Assets.Async<GameObject>? load = e.async;
                if (load is null)
                {
                    path = e.view.prefabPath;
                    if (string.IsNullOrEmpty(path))
                    {
                        finished = true;
                        FailOpen(e, "it has no prefabPath");
                        done?.Invoke(null);
                        yield break;
                    }
                    e.async = load = Assets.LoadAssetAsync<GameObject>(path);
                }
                MarkDirty();
                yield return load;
                // The wait is over: nothing is pending any more that a new opening would have to stop.
                e.coroutine = null;
                e.async = null;
                e.blocking = false;
                path ??= e.view.prefabPath ?? "";
                template = load.asset;
                if (CheckTemplate(template, path) is { } failure)
                {
                    finished = true;
                    FailOpen(e, failure);
                    done?.Invoke(null);
                    yield break;
                }
            }
            Entity.Phase? noted = e.phase;
            if (!OpenEntity(e, template, path))
            {
                finished = true;
                done?.Invoke(null);
                yield break;
            }
            finished = true;
            if (noted == Entity.Phase.Opening && e.phase == Entity.Phase.Running && IsAlive(e.view.setting))
            {
                e.blocking = true;
                TakePlaceholder(e);
                e.view.setting!.PlayOpenAnimations(() =>
                {
                    GiveBackPlaceholder(e);
                    e.blocking = false;
                    done?.Invoke(e);
                });
            }
            else
            {
                done?.Invoke(e);
            }
        }
        finally
        {
            // Stopped (a new opening took over, the root was deactivated) or failed in a view callback: nothing
            // of this opening may keep blocking input.
            if (!finished)
            {
                GiveBackPlaceholder(e);
                e.blocking = false;
            }
        }
    }
}
