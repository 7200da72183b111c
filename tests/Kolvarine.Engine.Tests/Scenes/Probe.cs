/*
 * Writes a node's callbacks into a list the test owns, so that the order across several nodes can
 * be checked as one sequence. Apart from the pause callback, which adds its own line, the
 * overrides go through Record, which takes the callback's name from its caller.
 */
using System.Runtime.CompilerServices;

namespace Kolvarine.Engine.Tests.Scenes;

/// <summary>A node that writes down its callbacks as "name.Callback", and runs an action in those it is given one for.</summary>
sealed class Probe : Node
{
    readonly List<string> events;

    public Probe(string name, List<string> events) => (Name, this.events) = (name, events);

    public Dictionary<string, Action> On { get; } = [];

    public bool RecordsFrames { get; init; }

    protected override void Awake() => Record();

    protected override void OnEnable() => Record();

    protected override void Start() => Record();

    protected override void FixedUpdate() => Record(RecordsFrames);

    protected override void Update() => Record(RecordsFrames);

    protected override void LateUpdate() => Record(RecordsFrames);

    protected override void OnApplicationPause(bool paused) => events.Add($"{Name}.{(paused ? "Paused" : "Resumed")}");

    protected override void OnDisable() => Record();

    protected override void OnDestroy() => Record();

    void Record(bool wanted = true, [CallerMemberName] string callback = "")
    {
        // An unwanted frame callback loses its line but not its action, so On["Update"] runs even
        // when RecordsFrames is false.
        if (wanted)
            events.Add($"{Name}.{callback}");

        On.GetValueOrDefault(callback)?.Invoke();
    }
}
