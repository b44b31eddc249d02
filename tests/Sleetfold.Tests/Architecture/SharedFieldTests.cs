namespace Sleetfold.Tests.Architecture;

/// <summary>A class written in several files keeps each private field to one of them: a file's state is its own.</summary>
public sealed class SharedFieldTests
{
    // Classes being taken apart on other branches right now. Remove each as its branch lands; the second test says
    // when one no longer needs its place here.
    private static readonly HashSet<string> StillBeingSplit = new(StringComparer.Ordinal)
    {
        "Sleetfold.Engine.Animation.Animator",
    };

    private static readonly Lazy<List<SharedField>> Ours = new(() => SharedFieldScan.Find(SharedFieldScan.OurSources()));

    [Fact]
    public void NoPrivateField_IsUsedOutsideTheFileThatDeclaresIt()
    {
        List<SharedField> shared = Ours.Value;
        string[] faults = [.. shared.Where(f => !StillBeingSplit.Contains(f.Type)).Select(f => f.ToString())];
        Assert.True(faults.Length == 0, "Private fields used outside their file:\n" + string.Join("\n", faults));
    }

    [Fact]
    public void EveryClassStillBeingSplit_StillSharesAField()
    {
        HashSet<string> sharing = Ours.Value.Select(f => f.Type).ToHashSet();
        string[] done = [.. StillBeingSplit.Where(t => !sharing.Contains(t))];
        Assert.True(done.Length == 0, "These share no field any more; take them off StillBeingSplit: " + string.Join(", ", done));
    }

    [Fact]
    public void TheScan_FindsAFieldDeclaredInOneFileAndUsedInAnother()
    {
        List<SharedField> shared = SharedFieldScan.Find(
        [
            ("Counter.cs", "namespace N; public partial class Counter { private int _count; private int _own; public void Add() => _own++; }"),
            ("Counter.Show.cs", "namespace N; public partial class Counter { public string Show() => this._count.ToString(); }"),
        ]);
        SharedField field = Assert.Single(shared);
        Assert.Equal(new SharedField("N.Counter", "_count", "Counter.cs", ["Counter.Show.cs"]).ToString(), field.ToString());
    }

    [Fact]
    public void TheScan_LeavesAloneWhatIsNotAPrivateFieldOfTheClass()
    {
        // A parameter and another class's field of the same name, a constant, a field only its own file uses, and
        // a field of a class in one file read by its nested class.
        List<SharedField> shared = SharedFieldScan.Find(
        [
            ("Meter.cs", "namespace N; public partial class Meter { private const int Max = 3; private int _level; " +
                         "public void Raise() => _level = System.Math.Min(_level + 1, Max); }"),
            ("Meter.Read.cs", "namespace N; public partial class Meter { public int Read(int _level) => _level + Max + new Other()._level; }"),
            ("Other.cs", "namespace N; public sealed class Other { public int _level; }"),
            ("Outer.cs", "namespace N; public sealed class Outer { private int _x; private sealed class Inner { public int Of(Outer o) => o._x; } }"),
        ]);
        Assert.Empty(shared);
    }
}
