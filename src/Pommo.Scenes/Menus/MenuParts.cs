namespace Pommo.Scenes.Menus;

/// <summary>What the game menu, the shop and the mission window have in common.</summary>
internal static class MenuParts
{
    /// <summary>A number that matters, on paper.</summary>
    public static readonly Color Accent = Color.Hex(0xE07B00);

    public static Sprite? SelectedTab => Sprite.Load("Ui/Button/Primary");

    public static Sprite? UnselectedTab => Sprite.Load("Ui/Button/Disabled");

    /// <summary>A speech balloon whose tail points to the left.</summary>
    public static SceneObject Speech(string text, float width, float height) => Theme.Card(
        width, height,
        Ui.Image("Ui/Tail").Turned(90).At(-width / 2 - 12, 6),
        Theme.Text(text, 26).At(0, 8)).Named("Speech").NoHits().Popping(0.3f);

    /// <summary>A coin and a price.</summary>
    public static SceneObject Price(float size, out Label price) =>
        Layout.Row(4, Ui.Icon("Item/LocalCurrency", size * 1.4f), Theme.Outlined("", size).Named("Price").Ref(out price));

    /// <summary>An item's picture in a hollow, as a button named "Detail".</summary>
    public static SceneObject ItemButton(float size, out Image icon) =>
        Theme.Pressable("Detail", Theme.Inset(size, size, Ui.Icon(null, size - 18).Ref(out icon)), new Button());
}
