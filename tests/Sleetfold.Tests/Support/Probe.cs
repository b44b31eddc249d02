/*
 * Turns hook calls into text entries such as a.awake, so a test can compare the order in which
 * components were called. Probes given the same Log list interleave their entries there. Awake and
 * Start log first and then do their optional extra work, a lookup or a routine.
 */
using System.Collections;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Support;

/// <summary>A component that records its hooks into a shared log, and can run a routine handed to it.</summary>
public sealed class Probe : Component
{
    public List<string> Log { get; set; } = [];
    public Func<Probe, IEnumerator>? RoutineOnStart { get; set; }
    public string? FindOnAwake { get; set; }
    public GameObject? Found { get; private set; }
    public int SortOrder { get; init; }
    public override int ExecutionOrder => SortOrder;

    protected internal override void Awake()
    {
        Log.Add($"{Name}.awake");
        if (FindOnAwake is not null) Found = Find(FindOnAwake);
    }

    protected internal override void Start()
    {
        Log.Add($"{Name}.start");
        // The probe passes itself in, so the routine can write to the same log.
        if (RoutineOnStart is not null) StartRoutine(RoutineOnStart(this));
    }

    protected internal override void Update() => Log.Add($"{Name}.update");
    protected internal override void FixedUpdate() => Log.Add($"{Name}.fixed");
    protected internal override void LateUpdate() => Log.Add($"{Name}.late");
    protected internal override void OnDestroy() => Log.Add($"{Name}.destroy");
}
