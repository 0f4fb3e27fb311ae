namespace Selk.Client.Scenes;

/// <summary>One drag of the goods scene: from front slot <paramref name="FromSlot"/> of shelf <paramref name="FromShelf"/> to front slot <paramref name="ToSlot"/> of shelf <paramref name="ToShelf"/>.</summary>
internal readonly record struct GoodsSceneDrag(int FromShelf, int FromSlot, int ToShelf, int ToSlot);
