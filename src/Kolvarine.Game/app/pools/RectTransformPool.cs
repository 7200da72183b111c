namespace Kolvarine.Game.App;

/// <summary>A pool of canvas elements, such as the cards of a list.</summary>
public sealed class RectTransformPool(Func<Element> template) : PrefabPool<Element>(template);
