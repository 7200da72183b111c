using SkiaSharp;

namespace Kolvarine.Driver;

// What is on the screen.
public sealed partial class HeadlessGame
{
    public string Scene => SceneManager.BuildIndex < 0 ? "" : ((SceneType)SceneManager.BuildIndex).ToString();

    public string? Window => WindowManger.Instance.Exists() && WindowManger.Instance.TryGetCurrent(out UIWindowBase? window) ? window.Name : null;

    /// <summary>The pops on screen, from the bottom up.</summary>
    public string[] Pops => [.. SceneManager.FindAll<UIPopBase>().Select(pop => pop.Name)];

    /// <summary>Every visible text, also those behind a pop.</summary>
    public string[] Texts => [.. ScreenReader.Labels().Select(label => label.PlainText)];

    /// <summary>The first active thing of a kind; for a window or a pop, one that is shown.</summary>
    public T Find<T>() where T : class => SceneManager.Find<T>() ?? throw new DriveException($"There is no active {typeof(T).Name}");

    /// <summary>Whether this is the scene's name, or that of something visible, or a visible text.</summary>
    public bool Sees(string name) => Scene == name || ScreenReader.Matching(name).Any();

    public void Until(string name, float seconds = PatienceSeconds) => Until(() => Sees(name), $"'{name}'", seconds);

    public void UntilGone(string name, float seconds = PatienceSeconds) => Until(() => !Sees(name), $"'{name}' to go", seconds);

    /// <summary>Opens a pop directly and lets its animation end.</summary>
    public void ShowPop(string name, Dictionary<string, object>? parameter = null)
    {
        PopupManager.Instance.ShowPop(name, parameter);
        Wait(0.5f);
    }

    public void Shot(string file)
    {
        using SKSurface surface = Draw();
        Png.Save(surface, file);
    }

    public SKSurface Draw()
    {
        var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Renderer.Draw(surface.Canvas, Screen.Width, Screen.Height);
        ThrowIfFaulted();
        return surface;
    }
}
