using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Sleetfold.Game.Hud;

namespace Sleetfold.Tests.Architecture;

/// <summary>
/// The game layer's public names follow .NET style (PascalCase, no underscores) unless the game's contract gives
/// the name: the contract's own names, or one of them with other numbers, stay letter for letter.
/// </summary>
public sealed partial class GameNamingTests
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // Names of our own in the game's modes still to be brought to .NET style; each must still be there, so the list
    // shrinks as they are renamed.
    private static readonly string[] StillToRename = [];

    [Fact]
    public void APublicNameOfTheGame_IsPascalCase_OrAContractName()
    {
        HashSet<string> contract = ContractNames();
        var faults = new List<string>();
        foreach (Type type in typeof(UIControl).Assembly.GetTypes())
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.Name.Contains('<')) continue;
            if ((type.IsPublic || type.IsNestedPublic) && !Allowed(type.Name, contract)) faults.Add(type.FullName!);
            foreach (MemberInfo m in type.GetMembers(Declared))
            {
                if (m is MethodBase { IsSpecialName: true } or FieldInfo { IsSpecialName: true } or Type || m.Name.Contains('<') || m.IsDefined(typeof(CompilerGeneratedAttribute))) continue;
                if (!Allowed(m.Name, contract)) faults.Add($"{type.FullName}.{m.Name}");
            }
        }
        Assert.Empty(StillToRename.Except(faults));
        var unexpected = faults.Distinct().Except(StillToRename).ToList();
        Assert.True(unexpected.Count == 0, "Not PascalCase and no contract name:\n" + string.Join("\n", unexpected));
    }

    [Theory]
    [InlineData("ShowBalance", true)]
    [InlineData("UIControl", true)]
    [InlineData("showRawSimpleC", true)]
    [InlineData("LoadLevel_7", true)]
    [InlineData("showBalance", false)]
    [InlineData("Show_Balance", false)]
    public void TheRule_TakesPascalCaseAndContractNamesWithAnyNumbers(string name, bool allowed) =>
        Assert.Equal(allowed, Allowed(name, ["showRawSimpleC", "LoadLevel_1"]));

    private static bool Allowed(string name, HashSet<string> contract)
    {
        if (char.IsUpper(name[0]) && !name.Contains('_')) return true;
        string shape = Digits().Replace(name, "#");
        return contract.Any(c => Digits().Replace(c, "#") == shape);
    }

    private static HashSet<string> ContractNames()
    {
        DirectoryInfo? root = new(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Sleetfold.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        string file = Path.Combine(root.FullName, "tests", "Sleetfold.Tests", "Architecture", "ContractNames.txt");
        return File.ReadLines(file).Where(l => l.Length > 0 && !l.StartsWith('#')).Select(l => l.Trim()).ToHashSet(StringComparer.Ordinal);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
