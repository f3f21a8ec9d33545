using System.Reflection;
using System.Runtime.CompilerServices;
using Corvel.Game;
using Halvorn.UniTween;
using Halvorn.UniUI;

namespace Corvel.Desktop;

/// <summary>
/// Does on other threads, while the loading screen shows, what would otherwise stall the first win or the first opening of a screen
/// for several frames. None of it touches the world.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly string[] CrowdedPictures = ["backdrops/christmas", "backdrops/halloween", "backdrops/thanksgiving"];

    public static void Begin()
    {
        SvgPicture.WarmUp();
        Task.Factory.StartNew(ReadContent, TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(CompileGame, TaskCreationOptions.LongRunning);
    }

    /// <summary>A broken file only ends this early. The game reads it again when it needs it, and reports it then.</summary>
    private static void ReadContent()
    {
        RecordStore.WarmUp();
        foreach (var file in Content.List("rigs", "*.yaml")) Rig.Load(file["rigs/".Length..^".yaml".Length]).PaintSkins();
        foreach (var country in CountryCode.Table.countryCodes) _ = country.icon;
        foreach (var name in CrowdedPictures) SvgPicture.RecordAhead(Sprite.Load(name));
    }

    /// <summary>Left to itself, the runtime compiles each method at its first call.</summary>
    private static void CompileGame()
    {
        Type[] oneOfEachAssembly = [typeof(World), typeof(Tweener), typeof(UniPopup), typeof(GameApp)];
        var methods = oneOfEachAssembly.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
