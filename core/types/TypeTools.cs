/*
 * Finds types by name across the loaded assemblies, lists fields in a fixed order, and wraps a few
 * reflection calls to accept nulls or infer the delegate type. SearchType and GetSortedFields each
 * fill a static cache on demand. Clear drops both caches and runs when App.Stopped is raised; the
 * next call builds them afresh.
 */
using System.Reflection;
using Core.Collections;

namespace Core;

/// <summary>Type search and other reflection helpers. Main thread only.</summary>
public static class TypeTools
{
    private static readonly WeakTable _sortedFields = new(1000);
    /// <summary>
    /// Null until the first search and after Clear. An assembly loaded in between is not searched
    /// until Clear has run.
    /// </summary>
    private static Assembly[]? _currentAssemblies;

    static TypeTools() => App.Stopped += Clear;

    /// <summary>Searches the assemblies loaded at the time of the first search, our own first.</summary>
    public static Type? SearchType(string? typeFullName)
    {
        if (string.IsNullOrEmpty(typeFullName))
            return null;

        _currentAssemblies ??= [.. AppDomain.CurrentDomain.GetAssemblies().Order(new AssemblyComparer())];
        // Select is lazy, so the search stops at the first assembly that has the type; the sort
        // order thus decides between equal names.
        return _currentAssemblies.Select(assembly => assembly.GetType(typeFullName)).FirstOrDefault(t => t != null);
    }

    /// <summary>The type's fields by name. The array is shared: do not change it.</summary>
    public static FieldInfo[] GetSortedFields(Type? type, BindingFlags flags)
    {
        if (type == null)
            return Core.EmptyArray<FieldInfo>.Instance;

        // The flags belong to the key because they change which fields the same type returns.
        object key = (type, flags);
        return (FieldInfo[])(_sortedFields[key] ??=
            type.GetFields(flags).OrderBy(field => field.Name, StringComparer.Ordinal).ToArray());
    }

    public static Type? MakeGenericType(Type? genericType, Type[]? types) =>
        types == null ? null : genericType?.MakeGenericType(types);

    /// <summary>
    /// A null target is skipped, so even a static field is set only when some object is passed.
    /// </summary>
    public static void SetValueInternal(FieldInfo? field, object? target, object? val)
    {
        if (target != null)
            field?.SetValue(target, val);
    }

    public static void CreateDelegate<T>(object target, string methodName, out T? lpfnMethod) where T : Delegate =>
        lpfnMethod = Delegate.CreateDelegate(typeof(T), target, methodName) as T;

    public static void CreateDelegate<T>(MethodInfo method, out T? lpfnMethod) where T : Delegate =>
        lpfnMethod = method.CreateDelegate<T>();

    /// <summary>
    /// Binds a static method of the type; the overload with a target binds an instance method.
    /// </summary>
    public static void CreateDelegate<T>(Type targetType, string methodName, out T? lpfnMethod) where T : Delegate =>
        lpfnMethod = Delegate.CreateDelegate(typeof(T), targetType, methodName) as T;

    public static void Clear()
    {
        _sortedFields.Clear();
        _currentAssemblies = null;
    }

    /// <summary>The core, the game, the engine, then all others by version text and name.</summary>
    private sealed class AssemblyComparer : IComparer<Assembly>
    {
        private static readonly string[] _nameHeaders = ["Stellvane.Core", "Stellvane.Game", "Stellvane.Engine"];

        public int Compare(Assembly? lhs, Assembly? rhs)
        {
            string left = lhs?.FullName ?? "", right = rhs?.FullName ?? "";
            int order = Rank(left) - Rank(right);
            if (order == 0)
                order = string.CompareOrdinal(VersionText(left), VersionText(right));

            return order != 0 ? order : string.CompareOrdinal(left, right);
        }

        /// <summary>
        /// Counts the headers before the first match: core 0, game 1, engine 2, and 3 when none
        /// matches. Compare subtracts ranks, so game against an unknown name gives 1 - 3 = -2 and
        /// sorts first.
        /// </summary>
        private static int Rank(string name) =>
            _nameHeaders.TakeWhile(header => !name.StartsWith(header, StringComparison.Ordinal)).Count();

        private static string? VersionText(string name) => name.Split('=').ElementAtOrDefault(1);
    }
}
