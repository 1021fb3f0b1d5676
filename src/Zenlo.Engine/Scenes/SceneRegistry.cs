namespace Zenlo.Engine;

/// <summary>The scenes of one world: loaded scenes in load order, the active one, and the surviving set.</summary>
internal sealed class SceneRegistry
{
    public readonly List<Scene> Loaded = new();
    // The built-in list is always there; bundles add theirs in front of it.
    public readonly List<ISceneSource> Sources = new() { new BuiltInSceneSource() };
    public Scene? Active;
    public Scene? Surviving;
    public Scene? LoadingTarget;

    public Scene SurvivingScene => Surviving ??= new Scene("DontDestroyOnLoad", "", -1);

    /// <summary>The scene new objects go to: the one being built, else the active one (made on demand).</summary>
    public Scene TargetForNewObjects()
    {
        if (LoadingTarget is not null) return LoadingTarget;
        if (Active is null)
        {
            Active = new Scene("Untitled", "", -1);
            Loaded.Add(Active);
        }
        return Active;
    }
}
