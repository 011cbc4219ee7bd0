/*
 * Scans assemblies once, while it is constructed, and leaves the matching types in results, so a
 * caller constructs it and then reads the list. The constructor chooses the assemblies and passes
 * each to CheckInAssembly, which filters and appends. An exception ends the whole scan and is
 * logged, not thrown; results then holds only what was found before it.
 */
using System.Reflection;
using Core.Collections;

namespace Core;

/// <summary>Finds the classes that carry a marker and, optionally, implement an interface.</summary>
public sealed class ClassEnumerator
{
    private readonly Type AttributeType;
    private readonly Type? InterfaceType;

    public ClassEnumerator(
        Type InAttributeType,
        Type? InInterfaceType,
        Assembly InAssembly,
        bool bIgnoreAbstract = true,
        bool bInheritAttribute = false,
        bool bShouldCrossAssembly = false)
    {
        AttributeType = InAttributeType;
        InterfaceType = InInterfaceType;
        try
        {
            Assembly[] assemblies = bShouldCrossAssembly ? AppDomain.CurrentDomain.GetAssemblies() : [InAssembly];
            foreach (Assembly assembly in assemblies)
                CheckInAssembly(assembly, bIgnoreAbstract, bInheritAttribute);
        }
        catch (Exception ex)
        {
            DebugLogger.Error("Error in enumerate classes :" + ex.Message);
        }
    }

    public ListView<Type> results { get; } = new();

    private void CheckInAssembly(Assembly assembly, bool ignoreAbstract, bool inheritAttribute)
    {
        foreach (Type type in assembly.GetTypes())
        {
            // The attribute is looked up last, only for types that pass the other tests.
            // Interfaces and static classes count as abstract here.
            if ((InterfaceType == null || type.IsAssignableTo(InterfaceType))
                && !(ignoreAbstract && type.IsAbstract)
                && type.IsDefined(AttributeType, inheritAttribute))
            {
                results.Add(type);
            }
        }
    }
}
