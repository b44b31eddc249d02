/*
 * Checks by reflection that types use only namespaces ranked below their own, from a hand-kept
 * table for each of three assemblies. Layers turns a short name into assembly, root namespace and
 * table; Faults walks the assembly's types, asks TypeReferences.Of what each uses and returns a
 * sentence for each breach, so an empty list means a pass. The second test feeds Faults a spoilt
 * table and then no exceptions, to prove that it does report. A new namespace needs a row in its
 * table before the check passes.
 */
using System.Reflection;
using Sleetfold.Content;
using Sleetfold.Engine;
using Sleetfold.Engine.Physics;
using Sleetfold.Engine.Raylib.Hosting;
using Sleetfold.Engine.Scenes;

namespace Sleetfold.Tests.Architecture;

/// <summary>
/// The namespaces of the engine, the content and the Raylib backend depend one way: each may use the ones of a
/// lower rank in its assembly, never one of its own rank or above. Every namespace of an assembly has its place here.
/// </summary>
public sealed class NamespaceLayerTests
{
    /// <summary>
    /// Names are matched whole, so a parent's row doesn't cover its children: Platform.Files has
    /// rank 0 and Platform rank 1, which lets Platform use Files but not the reverse.
    /// </summary>
    private static readonly (string Namespace, int Rank)[] Engine =
    [
        ("Sleetfold.Engine.Mathematics", 0),
        ("Sleetfold.Engine.Time", 0),
        ("Sleetfold.Engine.Platform.Files", 0),
        ("Sleetfold.Engine.Input", 1),
        ("Sleetfold.Engine.Platform", 1),
        ("Sleetfold.Engine.Routines", 1),
        ("Sleetfold.Engine.Scenes", 2),
        ("Sleetfold.Engine.Rendering", 3),
        ("Sleetfold.Engine.Audio", 3),
        ("Sleetfold.Engine.Physics", 4),
        ("Sleetfold.Engine.UI", 4),
        ("Sleetfold.Engine.Animation", 5),
        ("Sleetfold.Engine.Effects", 5),
        ("Sleetfold.Engine", 6),
        ("Sleetfold.Engine.Hosting", 7),
    ];

    /// <summary>
    /// Namespaces of equal rank may not use each other, even parent and child: Scenes and
    /// Scenes.Rigs both stand at 4. To let one use another, the user needs the higher number, and
    /// whatever uses it must still be above that.
    /// </summary>
    private static readonly (string Namespace, int Rank)[] Content =
    [
        ("Sleetfold.Content.Look", 0),
        ("Sleetfold.Content.Sounds", 0),
        ("Sleetfold.Content.Meshes", 0),
        ("Sleetfold.Content.Ui", 0),
        ("Sleetfold.Content.Skeleton", 0),
        ("Sleetfold.Content.Figures.Clips", 1),
        ("Sleetfold.Content.Arena", 1),
        ("Sleetfold.Content.Effects", 1),
        ("Sleetfold.Content.Figures.Animators", 2),
        ("Sleetfold.Content.Frontend", 2),
        ("Sleetfold.Content.Figures", 3),
        ("Sleetfold.Content.Hud", 3),
        ("Sleetfold.Content.Settings", 3),
        ("Sleetfold.Content.Scenes", 4),
        ("Sleetfold.Content.Scenes.Rigs", 4),
        ("Sleetfold.Content.Scenes.Dev.Arena", 4),
        ("Sleetfold.Content.Scenes.Dev.Backend", 4),
        ("Sleetfold.Content.Scenes.Dev.Figures", 4),
        ("Sleetfold.Content.Scenes.Shootout.GoalEnd", 5),
        ("Sleetfold.Content.Scenes.Frontend", 5),
        ("Sleetfold.Content.Scenes.Shootout.Practice", 5),
        ("Sleetfold.Content.Scenes.Dribbling.Dodge", 5),
        ("Sleetfold.Content.Scenes.Fight", 5),
        ("Sleetfold.Content.Scenes.Dribbling.Shooting", 5),
        ("Sleetfold.Content.Scenes.Dev.Hud", 5),
        ("Sleetfold.Content.Scenes.Dev.Showcase", 5),
        ("Sleetfold.Content.Scenes.Shootout.GoalOnly", 6),
        ("Sleetfold.Content.Scenes.Shootout.Match", 6),
        ("Sleetfold.Content.Scenes.Dev.Deke", 6),
        ("Sleetfold.Content.Scenes.Shootout.Versus", 7),
        ("Sleetfold.Content", 8),
    ];

    /// <summary>
    /// These ranks order the backend's own namespaces; its uses of the engine lie in another
    /// assembly, which Faults skips.
    /// </summary>
    private static readonly (string Namespace, int Rank)[] Raylib =
    [
        ("Sleetfold.Engine.Raylib.Rendering", 0),
        ("Sleetfold.Engine.Raylib.Audio", 0),
        ("Sleetfold.Engine.Raylib.Input", 1),
        ("Sleetfold.Engine.Raylib.UI", 1),
        ("Sleetfold.Engine.Raylib.Hosting", 2),
    ];

    // The one use against the grain: a component's contact and trigger hooks take the physics' own types.
    private static readonly (Type From, Type To)[] Exceptions =
    [
        (typeof(Component), typeof(Collider)),
        (typeof(Component), typeof(Collision)),
    ];

    public static TheoryData<string> Assemblies => ["engine", "content", "raylib"];

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void EveryNamespace_UsesOnlyTheNamespacesBelowIt(string assembly)
    {
        (Assembly a, string root, var table) = Layers(assembly);
        Assert.Empty(Faults(a, root, table, Exceptions));
    }

    [Fact]
    public void TheCheck_ReportsAUseOfANamespaceAtOrAboveTheUser()
    {
        // The scenes run their routines: with the routines put above the scenes, that use goes against the grain.
        var swapped = Engine.Select(n => n.Namespace == "Sleetfold.Engine.Routines" ? (n.Namespace, 3) : n).ToArray();
        // Routines goes from rank 1 to 3 while Scenes stays at 2, so Component's use of it becomes
        // a fault. The change is made in a new array, which leaves the shared Engine table as it
        // was for the other tests.
        Assert.Contains(Faults(typeof(GameEngine).Assembly, "Sleetfold.Engine", swapped, Exceptions),
            f => f.StartsWith("Sleetfold.Engine.Scenes.Component (Sleetfold.Engine.Scenes) uses Sleetfold.Engine.Routines.", StringComparison.Ordinal));
        // Without the named exception, the collision hooks are reported too.
        Assert.Contains(Faults(typeof(GameEngine).Assembly, "Sleetfold.Engine", Engine, []),
            f => f == "Sleetfold.Engine.Scenes.Component (Sleetfold.Engine.Scenes) uses Sleetfold.Engine.Physics.Collider (Sleetfold.Engine.Physics)");
    }

    private static (Assembly, string Root, (string Namespace, int Rank)[]) Layers(string name) => name switch
    {
        "engine" => (typeof(GameEngine).Assembly, "Sleetfold.Engine", Engine),
        "content" => (typeof(SceneList).Assembly, "Sleetfold.Content", Content),
        _ => (typeof(RaylibHost).Assembly, "Sleetfold.Engine.Raylib", Raylib),
    };

    /// <summary>
    /// Gathers all breaches instead of stopping at the first, so a failed test shows the whole
    /// list.
    /// </summary>
    private static List<string> Faults(Assembly assembly, string root, (string Namespace, int Rank)[] table, (Type From, Type To)[] exceptions)
    {
        var faults = new List<string>();
        foreach (Type type in assembly.GetTypes())
        {
            // Compiler-made helpers (fixed-size buffers, generated regular expressions) live outside our namespaces.
            if (type.IsNested || !Ours(type, root)) continue;
            // A type whose namespace has no row is a fault in itself, and its uses are not looked
            // at, since there is no rank to compare them with.
            if (Rank(table, type) is not { } from)
            {
                faults.Add($"{type.Namespace} has no place in the table");
                continue;
            }
            foreach (Type used in TypeReferences.Of(type))
            {
                // Uses within one namespace must be passed over before ranks are compared, because
                // equal ranks count as a breach. An exception lets through just that pair of
                // types, in that direction.
                if (used.Assembly != assembly || used.Namespace == type.Namespace || !Ours(used, root) || exceptions.Contains((type, used))) continue;
                // Scenes at 2 using Physics at 4 is reported, as 4 >= 2; Physics using Scenes is
                // not. A used type without a rank is passed over here, as its namespace is
                // reported when the outer loop reaches it.
                if (Rank(table, used) is { } to && to >= from)
                    faults.Add($"{type.FullName} ({type.Namespace}) uses {used.FullName} ({used.Namespace})");
            }
        }
        // Several types in one unlisted namespace give the same sentence, which is kept once.
        return faults.Distinct().ToList();
    }

    /// <summary>
    /// The added dot keeps out a namespace that merely begins with the same letters, such as
    /// Sleetfold.Engineering for the root Sleetfold.Engine. A type without a namespace gives null,
    /// which counts as false.
    /// </summary>
    private static bool Ours(Type type, string root) =>
        type.Namespace == root || type.Namespace?.StartsWith(root + ".", StringComparison.Ordinal) == true;

    /// <summary>
    /// Null means that the table has no row for the namespace, which differs from rank 0, the
    /// lowest layer.
    /// </summary>
    private static int? Rank((string Namespace, int Rank)[] table, Type type)
    {
        foreach (var n in table)
            if (n.Namespace == type.Namespace) return n.Rank;
        return null;
    }
}
