using System.Reflection;
using System.Runtime.CompilerServices;
using Quorvel.Engine;

namespace Quorvel.Desktop;

/// <summary>
/// Compiles the window's own code and the engine's on a spare core while the window opens, so the first
/// frame does not wait for the compiler. Nothing is run; a method that cannot be compiled ahead is left
/// to be compiled when first called, as it would have been. A game published with its code compiled ahead
/// skips this: warming would only load all its types while the window opens, and slows the start.
/// </summary>
public static class JitWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
#if !COMPILED_AHEAD
        Task.Run(() =>
        {
            Compile(typeof(JitWarmUp).Assembly);
            Compile(typeof(Runtime).Assembly);
        });
#endif
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception ex) when (ex is ArgumentException or TypeLoadException or BadImageFormatException or InvalidOperationException)
                {
                }
            }
        }
    }
}
