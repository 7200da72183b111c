namespace Kolvarine.Game.App;

/// <summary>The first scene: the account screen, and the managers and screens that stay for the whole run.</summary>
public static class StartupScene
{
    public static IEnumerable<Node> Build()
    {
        ProfileRestore.BeginIfLost();
        var accountLoading = new AccountLoading();
        return [.. PersistentNodes(), accountLoading, new Preloading(accountLoading)];
    }

    /// <summary>Everything that outlives this scene, in the order in which it wakes.</summary>
    public static IEnumerable<Node> PersistentNodes() =>
    [
        new PoolPassManager(),
        new UIExtension(),
        new MessagingManager(),
        new AppleSignInManager(),
        .. StoreManagers.Create(),
        new WindowManger { Children = OneOfEach<UIWindowBase>() },
        new PopupManager { Children = OneOfEach<UIPopBase>() },
    ];

    /// <summary>Writing a window or pop is all it takes to register it.</summary>
    static T[] OneOfEach<T>() => [.. typeof(StartupScene).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!)];
}
