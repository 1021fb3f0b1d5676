namespace Zenlo.Engine.UI;

/// <summary>The enabled raycasters of the running world, which the event system asks in turn.</summary>
internal static class RaycasterManager
{
    public static void Add(BaseRaycaster r)
    {
        List<BaseRaycaster> list = UISystem.Current.Raycasters;
        if (!list.Contains(r)) list.Add(r);
    }

    public static void Remove(BaseRaycaster r) => UISystem.Current.Raycasters.Remove(r);

    public static List<BaseRaycaster> GetRaycasters()
    {
        List<BaseRaycaster> list = UISystem.Current.Raycasters;
        list.RemoveAll(static r => !EngineObject.IsAlive(r));
        return list;
    }
}
