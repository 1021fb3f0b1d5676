/*
 * Records physics events as text in a list shared by the logs on one thread, so a test can compare
 * the order across several receivers. Collision objects are also kept per log, for checks on their
 * details; trigger events leave text alone.
 */
using Zenlo.Engine;

namespace Zenlo.Engine.Tests.PhysicsTests;

/// <summary>Logs every physics event its object receives as "receiver:Event:other".</summary>
public sealed class ContactLog : Behaviour
{
    // Per thread: test classes run in parallel, each on its own thread with its own world.
    [ThreadStatic] private static List<string>? s_Entries;
    /// <summary>
    /// Created on first use in each thread, because an initializer on a thread-static field would
    /// run for one thread only. Nothing in this class empties it.
    /// </summary>
    public static List<string> Entries => s_Entries ??= new List<string>();
    public readonly List<Collision> Collisions = new();
    public readonly List<Collision2D> Collisions2D = new();
    /// <summary>
    /// Called by the 3D enter hooks after the entry is written, so whatever it causes is logged
    /// later.
    /// </summary>
    public Action? OnEnterDo;

    private void Add(string hook, string other) => Entries.Add($"{name}:{hook}:{other}");

    protected override void OnCollisionEnter(Collision c) { Collisions.Add(c); Add("CollisionEnter", NameOf(c.gameObject)); OnEnterDo?.Invoke(); }
    protected override void OnCollisionStay(Collision c) { Collisions.Add(c); Add("CollisionStay", NameOf(c.gameObject)); }
    protected override void OnCollisionExit(Collision c) { Collisions.Add(c); Add("CollisionExit", NameOf(c.gameObject)); }
    protected override void OnTriggerEnter(Collider o) { Add("TriggerEnter", NameOf(o)); OnEnterDo?.Invoke(); }
    protected override void OnTriggerStay(Collider o) => Add("TriggerStay", o.name);
    protected override void OnTriggerExit(Collider o) => Add("TriggerExit", NameOf(o));
    protected override void OnCollisionEnter2D(Collision2D c) { Collisions2D.Add(c); Add("CollisionEnter2D", c.gameObject.name); }
    protected override void OnCollisionStay2D(Collision2D c) { Collisions2D.Add(c); Add("CollisionStay2D", c.gameObject.name); }
    protected override void OnCollisionExit2D(Collision2D c) { Collisions2D.Add(c); Add("CollisionExit2D", NameOf(c.gameObject)); }
    protected override void OnTriggerEnter2D(Collider2D o) => Add("TriggerEnter2D", o.name);
    protected override void OnTriggerStay2D(Collider2D o) => Add("TriggerStay2D", o.name);
    protected override void OnTriggerExit2D(Collider2D o) => Add("TriggerExit2D", NameOf(o));

    /// <summary>
    /// An event can arrive after its other side was destroyed; the fixed marker keeps such entries
    /// comparable.
    /// </summary>
    private static string NameOf(EngineObject o) => IsAlive(o) ? o.name : "<destroyed>";
}
