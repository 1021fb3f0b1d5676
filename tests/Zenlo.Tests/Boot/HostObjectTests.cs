/*
 * Checks the life of the host object that carries the drivers of services such as the scheduler
 * and the asset loader. It is created on first use, either from a template found under the
 * resource root or as an empty object. It belongs to the current world, so the tests dispose
 * m_Host and create another whenever they need a fresh start.
 */
using Zenlo.Engine;

namespace Zenlo.Tests.Boot;

public class HostObjectTests : IDisposable
{
    private readonly string m_Root = Path.Combine(Path.GetTempPath(), "zenlo-host-" + Guid.NewGuid().ToString("N"));
    private readonly string m_SavedRoot = Resources.root;
    private HeadlessHost m_Host = new();

    public void Dispose()
    {
        m_Host.Dispose();
        Resources.root = m_SavedRoot;
        // Only the template test creates the folder, hence the check before deleting.
        if (Directory.Exists(m_Root)) Directory.Delete(m_Root, true);
    }

    [Fact]
    public void The_host_object_comes_from_the_built_in_template_when_there_is_one_else_it_is_empty()
    {
        Directory.CreateDirectory(m_Root);
        Resources.root = m_Root;
        // A fresh world drops the previous host object; without a template the new one is empty.
        m_Host.Dispose();
        m_Host = new HeadlessHost();
        GameObject plain = ZenloHelper.HostObject;
        Assert.Equal("__ZENLO__", plain.name);
        Assert.Equal(0, plain.transform.childCount);

        File.WriteAllText(Path.Combine(m_Root, "__ZENLO__.prefab"), """
            { "format": "zenlo.template", "version": 1,
              "root": { "name": "Host", "children": [ { "name": "Overlay" } ] } }
            """);
        Resources.root = m_Root;
        m_Host.Dispose();
        m_Host = new HeadlessHost();
        // The template's root is called "Host", so the expected name shows that the instance is
        // renamed, while the Overlay child shows that the template was used.
        GameObject host = ZenloHelper.HostObject;
        Assert.Equal("__ZENLO__", host.name);
        Assert.NotNull(host.transform.Find("Overlay"));
        Assert.NotNull(host.GetComponent<ZenloHelper.ZenloBehaviour>());
        Assert.False(host.IsTemplate);
    }

    [Fact]
    public void Each_world_has_one_host_object_with_one_driver_per_service()
    {
        Scheduler.Timeout(static () => { });
        // The asset need not exist: the request alone must bring up the asset driver, on the same
        // object as the scheduler's.
        Zenlo.Assets.LoadAssetAsync("nothing/here", typeof(GameObject), static _ => { });
        GameObject first = ZenloHelper.HostObject;
        Scheduler.Timeout(static () => { });
        Assert.Single(first.GetComponents<Scheduler.SchedulerBehaviour>());
        Assert.Single(first.GetComponents<Zenlo.Assets.AssetsBehaviour>());

        // Destroyed by a script: the next use makes a new one with its drivers, once.
        EngineObject.DestroyImmediate(first);
        // The services were not told that their object is gone. The first call must notice and
        // rebuild it, and the second must reuse the new driver rather than add another.
        Scheduler.Timeout(static () => { });
        Scheduler.Timeout(static () => { });
        GameObject second = ZenloHelper.HostObject;
        Assert.NotSame(first, second);
        Assert.Single(second.GetComponents<Scheduler.SchedulerBehaviour>());

        // A new world gets its own.
        m_Host.Dispose();
        m_Host = new HeadlessHost();
        Scheduler.Timeout(static () => { });
        GameObject third = ZenloHelper.HostObject;
        Assert.NotSame(second, third);
        Assert.Single(third.GetComponents<Scheduler.SchedulerBehaviour>());
    }
}
