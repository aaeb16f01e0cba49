/*
 * Follows one stage row through the creation of an editor packet and its storage in a packet
 * manager. The creating call also writes the character and level into the row's own parameters, so
 * the row that is passed in is changed. The manager then gives back the same packet object under
 * the key it was stored with.
 */
using Pommo.MasterData;
using Pommo.Packet;

namespace Pommo.Tests.Framework;

/// <summary>The packet that the stage editor would hand on, which no screen makes yet.</summary>
public sealed class PacketTests
{
    [Fact]
    public void A_stage_from_the_editor_takes_its_character_into_the_row_and_is_found_only_under_its_own_key_and_type()
    {
        var row = new StageDataItem { ID = "0000010001", Params = new() };
        var packets = new ScenePacketManager(SceneType.AreaMap, [SceneType.AreaCutScene]);

        var made = StageEditorDataPacket.CreateStageEditorDataPacket(row, new() { Width = 7 }, "c0003", 4);
        packets.SetParameter(StageEditorDataPacket.STAGE_EDITOR_DATA_PACKET, made);

        Assert.True(packets.GetParameter<StageEditorDataPacket>(out var packet, "STAGE_EDITOR_DATA"));
        Assert.Same(made, packet);
        Assert.Same(row, packet.StageDataItem);
        Assert.Equal(("c0003", 4, 7), (packet.CharactorID, packet.CharactorLevel, packet.FieldDataParam.Width));
        Assert.Equal(("c0003", 4), (row.Params.OverrideCharactorID, row.Params.OverrideCharactorLevel));
        // These two lookups get one half right each, the key here and the type below, so a manager
        // that compared just one of them would fail.
        Assert.False(packets.GetParameter<StageDataPacket>(out _, StageEditorDataPacket.STAGE_EDITOR_DATA_PACKET));
        Assert.False(packets.GetParameter<StageEditorDataPacket>(out _, StageDataPacket.STAGE_DATA_PACKET));
        Assert.Equal(SceneType.AreaMap, packets.PrevMainScene);
        Assert.Equal([SceneType.AreaCutScene], packets.PrevSubScenes!);
    }
}
