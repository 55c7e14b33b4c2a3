/*
 * Runs BindingGenerator in memory over small C# sources and looks at the messages that come out.
 * Errors does the work for both tests: it compiles a source, lets the generator add its code, and
 * gathers what the generator reports together with the compile errors of the result. One test
 * expects a single known message, the other none.
 */
using System.Globalization;
using Lorvane.Bindgen;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Lorvane.Lua.Tests;

/// <summary>What the generator refuses, and awkward members that it must still compile.</summary>
public sealed class GeneratorTests
{
    /// <summary>
    /// The runtime lists its own assemblies and those the tests depend on in one string of paths.
    /// This test assembly is left out, so the compiled sources cannot see its types.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => path != typeof(GeneratorTests).Assembly.Location)
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Theory]
    [InlineData("[LuaExport] public class A { public void M<T>() { } }", "'A.M<T>()' because it is generic")]
    [InlineData("[LuaExport] public class A { public void M(Span<int> s) { } }", "'System.Span<int>' cannot cross")]
    [InlineData("[assembly: LuaExportType(typeof(A), Hidden = [\"N\"])] public class A;", "'A' has no member 'N'")]
    [InlineData("[assembly: LuaExportType(typeof(Uri), Name = \"A\")] [LuaExport] public class A;", "both be CS.A")]
    public void A_bad_export_is_a_build_error(string source, string expected) =>
        Assert.Contains(expected, Assert.Single(Errors(source)));

    [Fact]
    public void Awkward_members_compile() => Assert.Empty(Errors("""
        [assembly: LuaExportType(typeof(System.Numerics.Vector2)), LuaExportType(typeof(System.Numerics.Vector2))]
        [assembly: LuaExportType(typeof(System.Numerics.Matrix4x4)), LuaExportType(typeof(System.IO.MemoryStream))]
        [assembly: LuaExportType(typeof(DateTime)), LuaExportType(typeof(System.Text.Json.Nodes.JsonObject))]
        [LuaExport] public class Pool<T> { public T? Spare; public class Entry; }
        [LuaExport] public record Row(int Id) { public required string Key { get; init; } }
        [LuaExport] public class Failure : Exception;
        [LuaExport] public class Names : System.Collections.Generic.List<string?>;
        [LuaExport]
        public class A : Pool<A>
        {
            public enum E { X = -1 }
            public record struct Size(int W) { public static Size operator +(in Size a, in Size b) => a; }
            public static event Action? Changed;
            public (int A, string? B) @event;
            public new int Spare { private get; set; }
            public int this[int x, int y] { get => 0; set { } }
            public void M(in Size s, E e = E.X, E? n = null, float f = float.NaN, char c = '\'', Size z = default) { }
            public void M(long a = long.MinValue, decimal d = 1.5m, object? o = null, params object?[] rest) { }
            public ref int Cell => ref @event.A;
            [LuaHidden] public void Hidden<T>() { }
        }
        """));

    private static IEnumerable<string> Errors(string source)
    {
        var compilation = CSharpCompilation.Create(
            "Game",
            [CSharpSyntaxTree.ParseText("using System; using Lorvane.Lua;\n" + source)],
            References,
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
        // The compilation passed in stays unchanged; only `generated` contains the new code, so
        // that is the one to check for errors.
        CSharpGeneratorDriver.Create(new BindingGenerator())
            .RunGeneratorsAndUpdateCompilation(compilation, out Compilation generated, out var reported);
        // A mere warning from the generator counts as a failure, but from the compiler only errors
        // do.
        return reported.Where(fault => fault.Severity >= DiagnosticSeverity.Warning)
            .Concat(generated.GetDiagnostics().Where(fault => fault.Severity == DiagnosticSeverity.Error))
            .Select(fault => fault.GetMessage(CultureInfo.InvariantCulture));
    }
}
