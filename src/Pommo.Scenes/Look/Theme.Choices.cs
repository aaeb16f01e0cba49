namespace Pommo.Scenes;

internal static partial class Theme
{
    /// <summary>A row of buttons of which one is lit, at first the first. Each is named by its text.</summary>
    public static SceneObject Choices(float width, Action<int> chosen, params string[] texts)
    {
        var group = new ToggleGroup();
        return Layout.Row(6, [.. texts.Select(Choice)]).With(group);

        SceneObject Choice(string text, int index)
        {
            var light = Ui.Image("Ui/Button/Primary").Stretch();
            var toggle = new Toggle { IsOn = index == 0, CheckMark = light, Group = group };
            toggle.ValueChanged += isOn =>
            {
                if (isOn)
                {
                    chosen(index);
                }
            };
            return Pressable(text, Ui.Image("Ui/Button/Sky", light, Outlined(text).At(0, 8)).Size(width, 84), toggle).Sounding("Se/Page");
        }
    }
}
