using System.Reflection;
using System.Runtime.CompilerServices;

namespace Pellovan.Desktop;

/// <summary>Compiles the game's code on a spare core, so that the first hunt or the first menu does not stall for it.</summary>
static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start() => new Thread(() => Guard.Run(Compile)) { IsBackground = true, Name = "Warm-up" }.Start();

    static void Compile()
    {
        Assembly[] assemblies = [typeof(Runtime).Assembly, typeof(InitializationController).Assembly, typeof(WarmUp).Assembly];
        foreach (var method in assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => type.GetMethods(Declared)))
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
