using System.Reflection;
using System.Runtime.CompilerServices;

namespace Varnholt.Desktop;

/// <summary>
/// Has the runtime compile code before it is first called. Left to itself it compiles each method as it comes to it, and the
/// first base alone calls two thousand new ones in a single frame.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Runs none of the code, static constructors included, so any thread may do it.</summary>
    public static void Compile(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        foreach (var method in types.SelectMany(type => type.GetMembers(Own)).OfType<MethodBase>())
        {
            var hasCode = !method.IsAbstract && method.MethodImplementationFlags != MethodImplAttributes.Runtime;
            if (hasCode && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
