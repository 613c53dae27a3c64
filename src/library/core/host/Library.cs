using Brickvolley.Data;

namespace Brickvolley.Core;

/// <summary>What an application has to do for this library.</summary>
public static class Library
{
    /// <summary>For <see cref="Application.Initialisers"/>: they must run before the first scene.</summary>
    public static IReadOnlyList<Action> Initialisers { get; } =
    [
        TweenVnExtension.staticInit_OnEnterPlayMode,
        TweenVnExtension.staticInit_OnLoad,
        () => vn.init(),
        VnDispatcher.Init,
        VnKey.StaticInit,
        UiBinder.Initialize,
        VnHttp.staticInit,
    ];
}
