using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Sleetfold.Tests.Architecture;

/// <summary>A private field of a class written in several files, and the files that declare or use it.</summary>
public sealed record SharedField(string Type, string Field, string DeclaredIn, IReadOnlyList<string> UsedIn)
{
    public override string ToString() =>
        $"{Type}.{Field}: declared in {DeclaredIn}, used in {string.Join(", ", UsedIn)}";
}

/// <summary>
/// Finds the private fields of partial classes that reach past their own file: used in a file other than the one
/// that declares them. Reads the sources with the compiler, so a name is a field only where it binds to one.
/// </summary>
public static class SharedFieldScan
{
    // What ImplicitUsings gives every project of ours, so names bind as they do in the build.
    private const string ImplicitUsings =
        "global using System; global using System.Collections.Generic; global using System.IO; global using System.Linq; " +
        "global using System.Net.Http; global using System.Threading; global using System.Threading.Tasks;";

    /// <summary>Every .cs file of the projects under src/, paths relative to src/.</summary>
    public static List<(string Path, string Text)> OurSources()
    {
        DirectoryInfo? root = new(AppContext.BaseDirectory);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Sleetfold.slnx"))) root = root.Parent;
        Assert.NotNull(root);
        string src = Path.Combine(root.FullName, "src");
        var files = new List<(string, string)>();
        foreach (string file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            string rel = Path.GetRelativePath(src, file).Replace('\\', '/');
            string[] parts = rel.Split('/');
            if (parts.Contains("bin") || parts.Contains("obj")) continue;
            files.Add((rel, File.ReadAllText(file)));
        }
        return files;
    }

    /// <summary>The shared fields of the given files, compiled as one, ordered by type and field.</summary>
    public static List<SharedField> Find(IEnumerable<(string Path, string Text)> files)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        List<SyntaxTree> trees = files.Select(f => CSharpSyntaxTree.ParseText(f.Text, options, f.Path)).ToList();
        trees.Add(CSharpSyntaxTree.ParseText(ImplicitUsings, options, "GlobalUsings.cs"));
        // A file this compiler cannot read would hide its fields' uses: say so rather than pass.
        string[] unread = [.. trees.SelectMany(t => t.GetDiagnostics()).Where(d => d.Severity == DiagnosticSeverity.Error).Select(d => d.ToString())];
        Assert.True(unread.Length == 0, "Sources the scan cannot parse:\n" + string.Join("\n", unread));
        CSharpCompilation compilation = CSharpCompilation.Create("Scan", trees, References(),
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true));

        var found = new List<SharedField>();
        var seen = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
        foreach (SyntaxTree tree in trees)
        {
            SemanticModel model = compilation.GetSemanticModel(tree);
            foreach (TypeDeclarationSyntax decl in tree.GetRoot().DescendantNodes().OfType<TypeDeclarationSyntax>())
            {
                if (!decl.Modifiers.Any(SyntaxKind.PartialKeyword)) continue;
                if (model.GetDeclaredSymbol(decl) is not { } type || !seen.Add(type)) continue;
                found.AddRange(SharedFieldsOf(compilation, type));
            }
        }
        return found.OrderBy(f => f.Type, StringComparer.Ordinal).ThenBy(f => f.Field, StringComparer.Ordinal).ToList();
    }

    private static IEnumerable<SharedField> SharedFieldsOf(CSharpCompilation compilation, INamedTypeSymbol type)
    {
        List<SyntaxReference> parts = type.DeclaringSyntaxReferences.ToList();
        if (parts.Select(p => p.SyntaxTree.FilePath).Distinct().Count() < 2) yield break;

        // Constants are values, not state: only fields that hold something count.
        var fields = type.GetMembers().OfType<IFieldSymbol>()
            .Where(f => f.DeclaredAccessibility == Accessibility.Private && !f.IsConst && !f.IsImplicitlyDeclared)
            .ToHashSet(SymbolEqualityComparer.Default);
        if (fields.Count == 0) yield break;

        var uses = new Dictionary<ISymbol, SortedSet<string>>(SymbolEqualityComparer.Default);
        foreach (SyntaxReference part in parts)
        {
            SemanticModel model = compilation.GetSemanticModel(part.SyntaxTree);
            foreach (IdentifierNameSyntax name in part.GetSyntax().DescendantNodes().OfType<IdentifierNameSyntax>())
            {
                SymbolInfo info = model.GetSymbolInfo(name);
                ISymbol? symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
                if (symbol is not IFieldSymbol field || !fields.Contains(field.OriginalDefinition)) continue;
                if (!uses.TryGetValue(field.OriginalDefinition, out SortedSet<string>? files))
                    uses[field.OriginalDefinition] = files = new SortedSet<string>(StringComparer.Ordinal);
                files.Add(part.SyntaxTree.FilePath);
            }
        }

        foreach (IFieldSymbol field in fields.Cast<IFieldSymbol>())
        {
            string declaredIn = field.Locations[0].SourceTree!.FilePath;
            string[] elsewhere = uses.TryGetValue(field, out SortedSet<string>? files)
                ? files.Where(f => f != declaredIn).ToArray()
                : [];
            if (elsewhere.Length > 0) yield return new SharedField(type.ToDisplayString(), field.Name, declaredIn, elsewhere);
        }
    }

    // The framework and the third-party libraries the tests run with; our own assemblies are left out, since their
    // types come from the sources.
    private static List<MetadataReference> References()
    {
        string tpa = (string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!;
        return tpa.Split(Path.PathSeparator)
            .Where(p => !Path.GetFileName(p).StartsWith("Sleetfold", StringComparison.OrdinalIgnoreCase))
            .Select(p => (MetadataReference)MetadataReference.CreateFromFile(p))
            .ToList();
    }
}
