using System.Collections.Concurrent;
using System.Reflection;

namespace Reveille.Engine.Composition;

/// <summary>A class's <c>Construct</c> methods, those of its base classes first, looked up once.</summary>
internal static class InjectionPlan
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (MethodInfo, ParameterInfo[])[]> Plans = new();

    public static (MethodInfo Method, ParameterInfo[] Parameters)[] Of(Type type) => Plans.GetOrAdd(type, Find);

    private static (MethodInfo, ParameterInfo[])[] Find(Type type)
    {
        // An override is reached through the method that it overrides.
        var own = type.GetMethods(OwnMethods)
            .Where(method => method.Name == "Construct" && method.GetBaseDefinition() == method)
            .Select(method => (method, method.GetParameters()));
        return [.. type.BaseType is { } parent ? Of(parent) : [], .. own];
    }
}
