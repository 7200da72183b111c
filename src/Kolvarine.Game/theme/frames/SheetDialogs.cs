namespace Kolvarine.Game.Theming;

/// <summary>Shows the platform's alerts and the local services' sheets in the game's look, above everything else.</summary>
public sealed class SheetDialogs : Element, IDialogs
{
    readonly Queue<Sheet> waiting = new();

    public SheetDialogs() => (Anchor, SortOrder) = (Anchor.Fill, CanvasOrder.System);

    /// <summary>The sheet on screen, if any.</summary>
    public Sheet? Current { get; private set; }

    /// <summary>Puts the dialogs above all scenes and hands them to the host.</summary>
    public static void Install() => Host.Provide<IDialogs>(SceneManager.Persistent.Add(new SheetDialogs()));

    public void Show(Sheet sheet)
    {
        waiting.Enqueue(sheet);
        ShowNext();
    }

    void ShowNext()
    {
        if (Current is not null || !waiting.TryDequeue(out Sheet? sheet))
            return;

        Current = sheet;
        Add(new SheetView(sheet, Choose));
    }

    void Choose(SheetChoice choice)
    {
        DestroyChildren();
        Current = null;
        choice.Chosen?.Invoke();
        ShowNext();
    }
}
