using System.Reflection;
using System.Reflection.Emit;

namespace Core.Tests;

public class TypeToolsTests
{
    [Fact]
    public void A_search_prefers_our_own_assemblies_to_others_with_the_same_type()
    {
        using var host = new TestHost();
        ModuleBuilder module = AssemblyBuilder.DefineDynamicAssembly(new("A"), AssemblyBuilderAccess.Run)
            .DefineDynamicModule("A");
        module.DefineType("Core.TickTools").CreateType();
        Type unique = module.DefineType("Elsewhere.Unique").CreateType();
        TypeTools.Clear();

        Assert.Equal(typeof(TickTools), TypeTools.SearchType("Core.TickTools"));
        Assert.Equal(unique, TypeTools.SearchType("Elsewhere.Unique"));
        Assert.Null(TypeTools.SearchType("Elsewhere.Missing"));
    }

    [Fact]
    public void Sorted_fields_are_cached_for_each_set_of_flags()
    {
        const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
        FieldInfo[] open = TypeTools.GetSortedFields(typeof(Sample), Public);
        FieldInfo[] all = TypeTools.GetSortedFields(typeof(Sample), Public | BindingFlags.NonPublic);

        Assert.Equal(["a", "c"], open.Select(field => field.Name));
        Assert.Equal(["a", "b", "c"], all.Select(field => field.Name));
        Assert.Same(open, TypeTools.GetSortedFields(typeof(Sample), Public));
    }

    [Fact]
    public void Fields_and_methods_are_reached_by_name()
    {
        var sample = new Sample();
        TypeTools.SetValueInternal(typeof(Sample).GetField("a"), sample, 10);
        TypeTools.CreateDelegate(sample, "Sum", out Func<int>? sum);
        TypeTools.CreateDelegate(typeof(Math), "Abs", out Func<int, int>? abs);

        Assert.Equal((15, 4), (sum!(), abs!(-4)));
        Assert.Throws<ArgumentException>(() => TypeTools.CreateDelegate(sample, "Missing", out Action? _));
    }

    [Theory]
    [InlineData(null, true, false, "Concrete Unrelated")]
    [InlineData(typeof(IMarkable), false, false, "Abstract Concrete")]
    [InlineData(typeof(IMarkable), true, true, "Concrete Heir")]
    public void Classes_are_found_by_marker_and_interface(Type? face, bool ignoreAbstract, bool inherit, string names)
    {
        var classes = new ClassEnumerator(typeof(MarkAttribute), face, GetType().Assembly, ignoreAbstract, inherit);
        Assert.Equal(names, string.Join(' ', classes.results.Select(type => type.GetNameEx())));
    }

    private sealed class Sample
    {
        public int c = 3;
        public int a = 1;
        internal int b = 2;

        public int Sum() => a + b + c;
    }

    private interface IMarkable;

    private sealed class MarkAttribute : AutoRegisterAttribute;

    [Mark]
    private abstract class Abstract : IMarkable;

    [Mark]
    private sealed class Concrete : IMarkable;

    private sealed class Heir : Abstract;

    [Mark]
    private sealed class Unrelated;
}
