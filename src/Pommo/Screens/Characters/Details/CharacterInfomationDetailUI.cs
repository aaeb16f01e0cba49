/*
 * Adds the home country and a description to the common details, hiding both behind the secret
 * word until the character is owned.
 */
using System.Globalization;
using Pommo.Engine.UI;

namespace Pommo.UI.Characters;

/// <summary>A character's profile: where it comes from and what it is like.</summary>
internal sealed class CharacterInfomationDetailUI : CharacterDetailBaseUI
{
    internal required Label _fromCountry;
    internal string _countryFormat = "出身地 : {0}";
    internal required Label _infomationText;

    public override void SetDetailCharacter(CharacterInfo chracterInfo, int detailLevel)
    {
        base.SetDetailCharacter(chracterInfo, detailLevel);
        var (record, row) = (chracterInfo.Data, chracterInfo.DataParam);
        // Takes away the new mark that CharacterListItem shows for this kind of details. The
        // change is made on the record only; no save happens here.
        record.ShowInfomationDetail = true;
        _infomationText.Text = record.Have ? row.InfomationLabel : _secretWord;
        _fromCountry.Text = string.Format(CultureInfo.InvariantCulture, _countryFormat, record.Have ? row.FromCountryLabel : _secretWord);
    }
}
