/*
 * Shows the illustration of a mission and hands it, with a text, to the platform's share sheet.
 * Initialize has to come first: it stores the mission in DataItem, from which Share looks the
 * illustration up again through FindIllustration. Share then writes the picture to local storage
 * as a PNG, because the sheet is given the path of a file and not the picture itself.
 */
using Pommo.Engine.Platform;
using Pommo.Engine.Rendering;
using Pommo.Engine.UI;
using Pommo.MasterData;
using Pommo.Storage;

namespace Pommo.UI;

/// <summary>The pop-up that shows, and shares, the illustration that a mission unlocks.</summary>
internal sealed class MissionBonusUI : Component
{
    /// <summary>The address of the official site follows it.</summary>
    public const string CONTRIBUTE_TEXT = "#Ｐキョク #パズルアクション\n#ポンモチャレンジ\nオゾンの妖精ポンモがクールにレスＰ！\n公式サイト ";
    public const string CONTRIBUTE_URL_TEXT = "";

    internal required Label _titleText;
    internal required Image _bonusImage;

    public MissionDataItem DataItem { get; private set; } = new();

    /// <summary>Null for a mission that unlocks none.</summary>
    public static UnlockIllustParam? FindIllustration(string missionID)
    {
        var unlock = Array.Find(Main.Instance.UnlockFeatureDataManager.GetItems(), row => row.Params.MissionID == missionID);
        return Main.Instance.UnlockIllustDataManager.GetParam(unlock?.Params.IllustrationID);
    }

    public void Initialize(MissionDataItem item)
    {
        DataItem = item;
        _titleText.Text = Main.Instance.LocalizeManager.GetWord(item.Params.Title);
        if (FindIllustration(item.ID) is { } illustration)
        {
            _bonusImage.Sprite = Sprite.Load(illustration.IllustrationPath);
        }
    }

    public void Share()
    {
        if (FindIllustration(DataItem.ID)?.IllustrationPath is not { } path || Sprite.Load(path)?.Texture is not Picture picture)
        {
            return;
        }

        // The file takes the last part of the path as its name, so Illusts/Fairy01 gives
        // Fairy01.png. Without a separator LastIndexOfAny returns -1, the slice starts at 0 and
        // the whole path is used.
        var file = LocalStorage.GetFilePath($"{path[(path.LastIndexOfAny(['/', '\\']) + 1)..]}.png");
        try
        {
            File.WriteAllBytes(file, picture.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Report($"Could not write {file}: {error.Message}");
            return;
        }

        var text = CONTRIBUTE_TEXT + Host.Current.Settings[AppDefine.OFFICIAL_SITE_SETTING];
        Host.Current.Service<IShareSheet>().Share(text, CONTRIBUTE_URL_TEXT, file);
    }
}
