namespace Pommo.Scenes.Play;

/// <summary>How a match tells its sides apart: the player is blue and on the left, the rival red and on the right.</summary>
internal static class SideLook
{
    extension(PlayerType side)
    {
        public Color Color => side == PlayerType.I ? Palette.Own : Palette.Rival;

        public Tone Tone => side == PlayerType.I ? Tone.Sky : Tone.Danger;

        /// <summary>The sign of x on the side's half of the screen.</summary>
        public float Sign => side == PlayerType.I ? -1 : 1;

        public string Caption => side == PlayerType.I ? "あなた" : "ライバル";

        /// <summary>The side's word in the names of sprites.</summary>
        public string Art => side == PlayerType.I ? "Own" : "Rival";

        public string Voice(string line) => side == PlayerType.I ? $"Voice/Pommo/{line}" : $"Voice/Rival/{line}";
    }
}
