/*
 * Adds level, plays and strength bars to the common details. CharacterStrengthenUI passes a higher
 * level to preview a purchase, while OWN_LEVEL shows the character as it is.
 */
using System.Globalization;
using Pommo.Engine.UI;

namespace Pommo.UI.Characters;

/// <summary>A character's level, plays and strengths. At a level above its own, the bars preview the gain.</summary>
internal class CharacterStatusDetailUI : CharacterDetailBaseUI
{
    internal required Label _levelText;
    internal string _levelTextFormat = "LV.{0}";
    internal string _levelDetailTextFormat = "{0}/{1}";
    internal Label? _amountText;
    internal string _amountTextFormat = "残機：{0}";
    internal required CharacterStatusLevelLayoutUI[] _statusLevelLayouts;

    public override void SetDetailCharacter(CharacterInfo chracterInfo, int detailLevel)
    {
        base.SetDetailCharacter(chracterInfo, detailLevel);
        chracterInfo.Data.ShowStatusDetail = true;

        var (main, culture) = (Main.Instance, CultureInfo.InvariantCulture);
        var level = detailLevel == OWN_LEVEL ? chracterInfo.Data.Level : detailLevel;
        // The cap at the highest rank, not the present one, decides on "MAX". With a present cap
        // of 10 and a top cap of 50, level 10 reads "LV.10/10" and level 50 reads "LV.MAX".
        var topCap = main.UserDataController.GetCharacterLevelCap(chracterInfo.DataParam, main.RankExperienceDataManager.MaxRank);
        var levelText = level >= topCap ? "MAX" : string.Format(culture, _levelDetailTextFormat, level, chracterInfo.LevelCap);
        _levelText.Text = string.Format(culture, _levelTextFormat, levelText);
        _amountText?.Text = string.Format(culture, _amountTextFormat, chracterInfo.AmountText);
        foreach (var bar in _statusLevelLayouts)
        {
            // The first row is the character's own level, the second the shown one. Without a
            // preview both are the same level.
            bar.SetDetaileCharacter(chracterInfo.CurrentLevelDataParm, chracterInfo.LevelDataManager?.GetParam(level));
        }
    }
}
