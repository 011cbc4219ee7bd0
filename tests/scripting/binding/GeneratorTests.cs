/*
 * Runs BindingGenerator in memory over small C# sources and inspects what it produces. One theory
 * feeds it declarations that cannot be bound and expects a single error at the declaration's line.
 * The other tests pass a source to Reference, which joins the generated text, and look there for
 * the Lua reference lines that describe members, constructors and enum codes. The sources are
 * strings, so their mistakes do not stop the test project from building.
 */
using System.Reflection;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Scripting.Generator;

namespace Scripting.Tests;

public class GeneratorTests
{
    /// <summary>
    /// Stuck holds two members that cannot be bound, so a case that excludes one gets its single
    /// error from the other. Odd's delegate has an out parameter.
    /// </summary>
    private const string Types = """
        public class Fine { public int Count; public T Make<T>() => default; }
        public class Stuck { public void Fill(System.Span<int> target) { } public (int, int) Pair => default; }
        public class Odd { public delegate void Reader(out int value); public void Read(Reader reader) { } }
        public static class Extras { public static void Poke(this Fine target) { } }
        public class Base<T> { public static T Ins; }
        namespace Other { public class Fine { } }
        """;

    /// <summary>
    /// "Fill/1" names a method together with its number of parameters. Make exists but is generic,
    /// and is reported just like a misspelt name. The Module given for Other.Fine puts it under the
    /// plain name Fine, which the first Fine already has.
    /// </summary>
    [Theory]
    [InlineData("Bind(typeof(Fine), \"Cuont\")", "no public member 'Cuont'")]
    [InlineData("Bind(typeof(Fine), Except = [\"Gone\"])", "no public member 'Gone'")]
    [InlineData("Bind(typeof(Fine), \"Make\")", "no public member 'Make'")]
    [InlineData("Bind(typeof(Base<>), \"Instance\")", "no public member 'Instance'")]
    [InlineData("Bind(typeof(Stuck), Except = [\"Pair\"])", "Stuck.Fill(System.Span<int>) cannot be bound")]
    [InlineData("Bind(typeof(Stuck), Except = [\"Fill/1\"])", "Stuck.Pair cannot be bound")]
    [InlineData("Bind(typeof(Odd))", "no form of Odd.Reader")]
    [InlineData("Bind(typeof(Fine), Fields = [\"Count\"])", "Fine is not a struct")]
    [InlineData("Bind(typeof(Fine)), Bind(typeof(Other.Fine), Module = \"\")", "would both be Fine")]
    [InlineData("Extend(typeof(Extras))", "extends Fine, which is not bound")]
    public void A_declaration_that_cannot_be_bound_is_a_compile_error_at_its_line(string declaration, string expected)
    {
        // LuaState's assembly is referenced for the Scripting namespace that the source imports.
        var compilation = CSharpCompilation.Create(
            "Declarations",
            [CSharpSyntaxTree.ParseText($"using Scripting;\n[assembly: {declaration}]\n{Types}")],
            new[] { typeof(object).Assembly, Assembly.Load("System.Runtime"), typeof(LuaState).Assembly }
                .Select(assembly => MetadataReference.CreateFromFile(assembly.Location)));

        // Single fails on a second diagnostic as well as on none. The run result holds what the
        // generator reported, not the compiler's own errors about the source.
        var error = Assert.Single(
            CSharpGeneratorDriver.Create(new BindingGenerator()).RunGenerators(compilation).GetRunResult().Diagnostics);

        Assert.Equal(DiagnosticSeverity.Error, error.Severity);
        Assert.Equal(1, error.Location.GetLineSpan().StartLinePosition.Line);
        Assert.Contains(expected, error.GetMessage());
    }

    /// <summary>
    /// A cref becomes the name that a script would use: Sell(string) turns into Shop.Sell, and the
    /// constructor Shop() into Shop.New. An exception's text is joined on after "An error when",
    /// with its first letter made small.
    /// </summary>
    [Fact]
    public void The_reference_names_referenced_members_and_takes_each_member_s_own_words()
    {
        const string Source = """
            using Scripting;
            [assembly: Bind(typeof(Shop)), Bind(typeof(Stall), "Sell"), Bind(typeof(Colour))]
            public class Shop
            {
                /// <summary>Call <see cref="Sell(string)"/> by name, or <see cref="Shop()"/>, for a <see cref="Shop"/>.</summary>
                public void Buy(string item) { }

                /// <summary>Sells one.</summary>
                /// <exception cref="System.ArgumentException">The item is unknown.</exception>
                public virtual void Sell(string item) { }
            }
            public class Stall : Shop
            {
                /// <summary>Sells from the stall.</summary>
                public override void Sell(string item) { }
            }
            public enum Colour
            {
                /// <summary>The red one.</summary>
                Red,
            }
            """;
        var generated = Reference(Source);

        Assert.All(
            [
                "# Call Shop.Sell by name, or Shop.New, for a Shop.",
                "# Sells one. An error when the item is unknown.",
                "# Sells from the stall.",
                "--- The red one.",
            ],
            expected => Assert.Contains(expected, generated));
        // A cref resolves to an ID such as M:Shop.Sell(System.String); finding its tail would mean
        // that the raw ID had got into the text.
        Assert.DoesNotContain("String)", generated);
    }

    /// <summary>
    /// None of the three types declares a constructor, yet each gets its own description of New:
    /// the struct is all zeros, the class with only static members holds nothing, and Basket starts
    /// with nothing set.
    /// </summary>
    [Fact]
    public void The_reference_tells_what_arguments_mean_and_what_a_constructor_without_a_declaration_makes()
    {
        const string Source = """
            using Scripting;
            [assembly: Bind(typeof(Point), Fields = ["X"]), Bind(typeof(Helpers)), Bind(typeof(Basket))]
            public struct Point { public float X; }
            public class Helpers { public static int Twice(int value) => value * 2; }
            public class Basket
            {
                /// <summary>Puts fruit in.</summary>
                /// <param name="count">How many, at least 1.</param>
                public void Add(int count) { }
            }
            """;
        var generated = Reference(Source);

        Assert.All(
            [
                "---@field New fun(): Point # The value with every field zero.",
                "---@field New fun(): Helpers # An instance holds nothing: every member is called on the class itself.",
                "---@field New fun(): Basket # A new Basket of its own, with nothing set yet.",
                "# Puts fruit in. count: How many, at least 1.",
            ],
            expected => Assert.Contains(expected, generated));
    }

    /// <summary>
    /// Axis with 2 codes and Style with 3 are spelt out, while Many with 13 is only referred to by
    /// name. Flags are described as a sum, an array by "each of", and a delegate by what it
    /// returns.
    /// </summary>
    [Fact]
    public void The_reference_lists_the_codes_that_each_enumeration_parameter_and_property_takes()
    {
        const string Source = """
            using Scripting;
            [assembly: Bind(typeof(Axis)), Bind(typeof(Style)), Bind(typeof(Panel))]
            public enum Axis { Across, Down = 3 }
            [System.Flags] public enum Style : byte { Plain = 0, Bold = 1, Italic = 2 }
            public enum Many { A, B, C, D, E, F, G, H, I, J, K, L, M }
            public class Panel
            {
                /// <summary>Which way.</summary>
                public Axis Axis { get; set; }
                public Axis Fixed { get; }
                public void Draw(Style style, Axis[] axes, Many many, Axis? maybe = null) { }
                public void Ask(System.Func<Axis> pick) { }
            }
            """;
        var generated = Reference(Source);

        // Fixed must list no codes, since a script cannot assign it. Its text ends in a backslash
        // and an n, the escaped line end in the generated source, so nothing may follow
        // "(read-only)" on that line.
        Assert.All(
            [
                "---@field Axis Axis # Which way. Codes: 0 Across, 3 Down; any other number is an error.",
                "---@field Fixed Axis # (read-only)\\n",
                "Defaults: maybe = nil. style: a sum of 0 Plain, 1 Bold, 2 Italic; any other number is an error. "
                    + "each of axes: 0 Across, 3 Down; any other number is an error. "
                    + "many: a code of Many; any other number is an error. "
                    + "maybe: 0 Across, 3 Down; any other number is an error.",
                "# what pick returns: 0 Across, 3 Down; any other number is an error.",
            ],
            expected => Assert.Contains(expected, generated));
    }

    /// <summary>
    /// Diagnostics are not looked at here, so a declaration that fails to bind shows up only as
    /// text missing from the result.
    /// </summary>
    private static string Reference(string source)
    {
        // Diagnose makes the parser read doc comments as XML; with None they would be ordinary
        // comments, and their summaries and crefs would be lost.
        var compilation = CSharpCompilation.Create(
            "Reference",
            [CSharpSyntaxTree.ParseText(source, new CSharpParseOptions(documentationMode: DocumentationMode.Diagnose))],
            new[] { typeof(object).Assembly, Assembly.Load("System.Runtime"), typeof(LuaState).Assembly }
                .Select(assembly => MetadataReference.CreateFromFile(assembly.Location)));

        return string.Concat(CSharpGeneratorDriver.Create(new BindingGenerator()).RunGenerators(compilation)
            .GetRunResult().GeneratedTrees.Select(tree => tree.ToString()));
    }
}
