/*
 * Holds the strings through which the tile's animation code addresses its animators. They are
 * matched by name at run time, so a constant and its graph must be changed together; the compiler
 * cannot notice a mismatch. Whether a name is played or set as a trigger is decided where it is
 * used, not by its suffix.
 */
namespace Pommo.Actor.Cell;

// The states, triggers and parameters of the three layers' animation graphs.
internal sealed partial class Tile
{
    public const string HOLE_ANIMATION_LAYER_NONE_STATE = "None";
    /// <summary>
    /// This and the next two are the resting looks of hole levels 1 to 3, chosen by StartAnimation.
    /// </summary>
    public const string HOLE_ANIMATION_LAYER_OZON_HOLE_STATE = "OzonHole";
    public const string HOLE_ANIMATION_LAYER_OZON_GAS_STATE = "OzonGas";
    public const string HOLE_ANIMATION_LAYER_OZON_BLOCK_STATE = "OzonBlock";
    /// <summary>
    /// This and the next two play when a hole level's flag is switched on. The flag alone decides,
    /// so HoleLevel2 plays "HoleToGas" whatever the cell showed before.
    /// </summary>
    public const string HOLE_ANIMATION_LAYER_SPAWN_OZON_HOLE_STATE = "SpawnOzonHole";
    public const string HOLE_ANIMATION_LAYER_HOLE_TO_GAS_STATE = "HoleToGas";
    public const string HOLE_ANIMATION_LAYER_GAS_TO_BLOCK_STATE = "GasToBlock";
    /// <summary>
    /// This and the next two are also used with the strong prefix, so renaming one means renaming
    /// its "St" variant in the graph as well.
    /// </summary>
    public const string HOLE_ANIMATION_LAYER_DAMAGE_OZON_HOLE_STATE = "DamageOzonHole";
    public const string HOLE_ANIMATION_LAYER_DAMAGE_OZON_GAS_STATE = "DamageOzonGas";
    public const string HOLE_ANIMATION_LAYER_DAMAGE_OZON_BLOCK_STATE = "DamageOzonBlock";
    public const string HOLE_ANIMATION_LAYER_SPDAMAGE_STATE = "SpDamage";

    /// <summary>Put before the name of a damage state, it names that state's variant for a strong piece.</summary>
    public const string HOLE_ANIMATION_LAYER_STDAMAGE_INITIALS = "St";

    /// <summary>Both a state and a trigger.</summary>
    public const string HOLE_ANIMATION_LAYER_TO_HIDE_STATE = "ToHide";
    /// <summary>
    /// Set when a big hole's flag is switched off, to bring the layer back from "ToHide".
    /// </summary>
    public const string HOLE_ANIMATION_LAYER_HIDE_TO_NONE_TRIGGER = "HideToNoneTrigger";

    /// <summary>A trigger.</summary>
    public const string HOLE_ANIMATION_LAYER_HOLE_VIBRATION = "Vibration";
    /// <summary>
    /// A float that StartAnimation draws at random between 0 and 1.
    /// </summary>
    public const string HOLE_ANIMATION_LAYER_GAS_LOOP_OFFSET_PARAMTER = "GasStartOffset";

    /// <summary>The hole layer's warning of an enemy that is about to appear.</summary>
    public const string READY_ANIMATION_LAYER_READY_STATE = "Ready";
    /// <summary>
    /// Played when the ReadyEnemy flag is switched off.
    /// </summary>
    public const string READY_ANIMATION_LAYER_FINISH_STATE = "Finish";

    public const string PIECE_ANIMATION_LAYER_NONE_STATE = "None";
    /// <summary>
    /// "Put" states play when a colour's flag is switched on and "Take" states when it goes off;
    /// "Stay" states show the colour at rest.
    /// </summary>
    public const string PIECE_ANIMATION_LAYER_PUT_PLAYER_STATE = "PutPlayer";
    public const string PIECE_ANIMATION_LAYER_PUT_ENEMY_STATE = "PutEnemy";
    public const string PIECE_ANIMATION_LAYER_STAY_PLAYER_STATE = "StayPlayer";
    public const string PIECE_ANIMATION_LAYER_STAY_ENEMY_STATE = "StayEnemy";
    public const string PIECE_ANIMATION_LAYER_TAKE_PLAYER_STATE = "TakePlayer";
    public const string PIECE_ANIMATION_LAYER_TAKE_ENEMY_STATE = "TakeEnemy";
    public const string PIECE_ANIMATION_LAYER_PUT_SP_PLAYER_STATE = "PutSpPlayer";
    public const string PIECE_ANIMATION_LAYER_PUT_SP_ENEMY_STATE = "PutSpEnemy";
    /// <summary>
    /// For a strong put on a tile that its side already owned; "PutSp" is for one it did not.
    /// </summary>
    public const string PIECE_ANIMATION_LAYER_STAY_SP_PLAYER_STATE = "StaySpPlayer";
    public const string PIECE_ANIMATION_LAYER_STAY_SP_ENEMY_STATE = "StaySpEnemy";

    /// <summary>A trigger, for tiles of either colour.</summary>
    public const string PIECE_ANIMATION_LAYER_WAVE_PLAYER_STATE = "WavePlayer";

    public const string FINISH_COMBO_ANIMATION_LAYER_NONE_STATE = "None";
    public const string FINISH_COMBO_ANIMATION_LAYER_SPAWN_STRAIGHT_STATE = "SpawnStraight";
    public const string FINISH_COMBO_ANIMATION_LAYER_SPAWN_OUT_CORNER_STATE = "SpawnOutCorner";
    public const string FINISH_COMBO_ANIMATION_LAYER_SPAWN_IN_CORNER_STATE = "SpawnInCorner";
    /// <summary>
    /// For cells with two opposite inner corners.
    /// </summary>
    public const string FINISH_COMBO_ANIMATION_LAYER_SPAWN_FULL_STATE = "SpawnFull";
}
