/*
 * Checks how the save handler writes, reads, validates and deletes the saved level. The mode's
 * side is played by a task handler on a child bus, which answers each save request with whatever
 * _toSave holds. TrySave writes that answer as an enciphered file in a temporary folder, and
 * GetSavedDataOrDefault reads it back. Tests compare the result, inspect the file with the same
 * crypter, or damage data and expect one logged error and no save. Envelope, TripleMatch, Item and
 * GoodsSort build the valid records that the tests start from or alter.
 */
using System.Numerics;
using System.Text;
using Application.Save;
using Game.Tests.User;
using Selk.Platform.Device;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Game.Tests.Save;

public sealed class SaveGameHandlerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each test its own
    /// folder. The constructor does not create it; tests that write a file before any save do so
    /// themselves.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-save-" + Guid.NewGuid().ToString("N"));
    private readonly CRootEventBus _root = new();
    private readonly CChildEventBus _mode;
    private readonly RecordingLogSink _log = new();
    /// <summary>
    /// The handler and the tests share this crypter, so a test can decipher a written file and
    /// encipher one of its own.
    /// </summary>
    private readonly CTcpCrypter _crypter = new(new CTcpCipherSettings(Enumerable.Range(1, 16).Select(i => (byte)i).ToArray(), new byte[16]));
    private readonly CSaveGameHandler _handler;
    /// <summary>
    /// Null means that the mode has no record to save.
    /// </summary>
    private CSavedGameData<IGameModeSaveData>? _toSave;

    public SaveGameHandlerTests()
    {
        _mode = new CChildEventBus(_root);
        // The answer is registered on the child bus while the handler under test gets the root, so
        // a save works only if the request reaches the child. The lambda reads _toSave at each
        // request, which lets a test change it between saves.
        _mode.AddTaskHandler<CGetSavedGameDataRequest, CGetSavedGameDataResponse<IGameModeSaveData>>(_ => new(_toSave));
        _handler = new CSaveGameHandler(_crypter, _root, new CLogger(_log), new ApplicationFolders(_folder, _folder, _folder, _folder));
    }

    public void Dispose()
    {
        // Some tests write nothing, and deleting a folder that does not exist would throw.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Counts over the whole log, so a test that saves first must clear the lines to count only the
    /// errors of its read.
    /// </summary>
    private int Errors => _log.Lines.Count(l => l.Level == ELogLevel.Error);

    /// <summary>
    /// The fields hold values other than their defaults, so a field lost in the file shows up.
    /// LevelStartTime is beyond the range of int and checks that the full long survives.
    /// </summary>
    private static CSavedGameData<IGameModeSaveData> Envelope(IGameModeSaveData record, int version = CSaveGameHandler.SaveVersion) => new()
    {
        SaveVersion = version, RemainingTimeInSecs = 75, UsedRevives = 1, UsedPreBoosters = [new(EValueEntity.FlashPreBooster, true)],
        Multiplier = 3, LevelStartTime = 1_718_000_000_123, RemainingFreezeTime = 2.5f, HaveInfinityLives = true,
        BattlePassSeason = 4, InfinityEventSeason = 9, TimeBonusMultiplier = 2, AdBonusClaimed = true, GameModeData = record,
    };

    /// <summary>
    /// The level starts with 9 gloves and 6 grey bearings; tests choose items within or beyond
    /// these counts.
    /// </summary>
    private static CTripleMatchSaveData TripleMatch(params CExistingSavedItem[] items) => new(
        [new(ETripleMatchItem.BaseballGloveBrown, 9), new(ETripleMatchItem.BearingGrey, 6)], items, extraCellsCount: 1, plusOneForAdUsed: true);

    private static CExistingSavedItem Item(ETripleMatchItem id, ESavedItemState state = ESavedItemState.OnBoard) =>
        new(state, id, new Vector3(1.5f, -2f, 3.25f), new Vector3(0f, 90f, 180f));

    private CSavedGameData<IGameModeSaveData>? SaveAndRead(CSavedGameData<IGameModeSaveData> data)
    {
        _toSave = data;
        _handler.TrySave();
        return _handler.GetSavedDataOrDefault();
    }

    /// <summary>
    /// Needs an existing folder. The text is enciphered properly, so a rejection is due to the JSON
    /// and not to the cipher.
    /// </summary>
    private void WriteRaw(string json) => File.WriteAllBytes(_handler.FilePath, _crypter.Encrypt(Encoding.UTF8.GetBytes(json)));

    [Fact]
    public void A_triple_match_level_round_trips_and_its_collected_items_are_derived_from_what_is_still_in_play()
    {
        // Three of the nine gloves are still in play, one of them in the panel. The collected list
        // set next is deliberately wrong, so it must not come back from the file.
        var saved = Envelope(TripleMatch(Item(ETripleMatchItem.BaseballGloveBrown), Item(ETripleMatchItem.BaseballGloveBrown, ESavedItemState.InPanel), Item(ETripleMatchItem.BaseballGloveBrown)));
        ((CTripleMatchSaveData)saved.GameModeData!).CollectedItems = [new(ETripleMatchItem.DiceWhite, 99)];

        var read = SaveAndRead(saved)!;

        Assert.Equal(0, Errors);
        Assert.True(_handler.ValidSaveExists());
        Assert.Equal((75, 1, 3, 1_718_000_000_123L, 2.5f, true, 4, 9, 2, true), (read.RemainingTimeInSecs, read.UsedRevives, read.Multiplier,
            read.LevelStartTime, read.RemainingFreezeTime, read.HaveInfinityLives, read.BattlePassSeason, read.InfinityEventSeason, read.TimeBonusMultiplier, read.AdBonusClaimed));
        Assert.Equal((EValueEntity.FlashPreBooster, true), (read.UsedPreBoosters[0].Id, read.UsedPreBoosters[0].IsInfinity));
        var level = Assert.IsType<CTripleMatchSaveData>(read.GameModeData);
        // Collected is the initial count less the items in play: 9 − 3 = 6 gloves, with the panel
        // item counted as in play, and 6 − 0 = 6 bearings.
        Assert.Equal([(ETripleMatchItem.BaseballGloveBrown, 6), (ETripleMatchItem.BearingGrey, 6)], level.CollectedItems.Select(c => (c.Id, c.Count)));
        Assert.Equal((1, true), (level.ExtraCellsCount, level.PlusOneForAdUsed));
        Assert.Equal(new Vector3(1.5f, -2f, 3.25f), level.Items[0].Position);
        Assert.Equal(ESavedItemState.InPanel, level.Items[1].State);
    }

    [Fact]
    public void The_file_is_enciphered_json_with_type_names_first_vectors_as_arrays_and_enums_as_numbers()
    {
        _toSave = Envelope(TripleMatch(Item(ETripleMatchItem.BearingGrey)));
        _handler.TrySave();

        var bytes = File.ReadAllBytes(_handler.FilePath);
        Assert.Equal(0, bytes.Length % 16);
        // The deciphered bytes can end in zeros that fill the last block of 16, so these are cut
        // off before the text is searched.
        var text = Encoding.UTF8.GetString(_crypter.Decrypt(bytes)).TrimEnd('\0');
        // The type name is part of the file format and must be the first property of the record; a
        // change to this text would affect files already saved.
        Assert.Contains("\"GameModeData\":{\"$type\":\"Velmora.CTripleMatchSaveData, ZelkorGames.Selk.Application\"", text);
        Assert.Contains("\"Position\":[1.5,-2.0,3.25]", text);
        // OnBoard is written as 1 and BearingGrey as 7, so renumbering either enum would change
        // the meaning of existing saves.
        Assert.Contains("\"State\":1,\"Id\":7", text);
        // A finished save leaves no temporary file beside the real one.
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
    }

    /// <summary>A goods-sort board of every shelf kind that passes the reader's checks.</summary>
    private static CGoodsSortSaveData GoodsSort()
    {
        // Each call makes a new row with its own list, so a test can damage one row without
        // touching the others.
        CItemShelfSaveData Row() => new() { Items = [EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._1], ShelfType = EItemShelfType.Common };
        // The order of the shelves matters: Tampered takes index 2 as the moving shelf and index 3
        // as the dropping one.
        return new CGoodsSortSaveData
        {
            Shelves = new List<CBaseGoodsSortShelfDataSaveData>
            {
                new CCommonShelfDataSaveData { Position = new(1, 2), LockAfterDepletion = true, LocksCount = 2 },
                new CGeneratorShelfDataSaveData { Position = new(3, 4), OriginalItemCount = 12 },
                new CMovingShelfDataSaveData { ItemShelves = [Row()], IsHorizontal = true, ShelfItemVariant = EShelfItemVariant.ThreeItems, CurrentTotalOffset = 0.5f },
                new CDroppingShelfDataSaveData { ItemShelves = [Row()], LocksCount = [1, 0] },
            },
            ItemShelves = new List<CItemShelfSaveData> { Row() },
            ManualItemVisuals = new List<SManualItemVisual> { new(EGoodsSortItemId._2, EGoodsSortItemVisualId.BoxOfMilkBrown), new(EGoodsSortItemId._1, EGoodsSortItemVisualId.BoxOfMilkBrown) },
            SpecialItemsCollected = new Dictionary<EGoodsSortItemId, int> { [EGoodsSortItemId._1] = 3 },
            StartsCollected = 7,
        };
    }

    [Fact]
    public void A_goods_sort_level_round_trips_every_shelf_kind_by_its_class()
    {
        var record = GoodsSort();

        var read = Assert.IsType<CGoodsSortSaveData>(SaveAndRead(Envelope(record))!.GameModeData);

        Assert.Equal(0, Errors);
        // The shelves must return in order and as their own classes. The generator shelf is
        // recognised by its class, since its Type reads Dropping.
        Assert.Collection(
            read.Shelves,
            s => Assert.Equal((true, 2, 2f), (((CCommonShelfDataSaveData)s).LockAfterDepletion, ((CCommonShelfDataSaveData)s).LocksCount, s.Position.Y)),
            s => Assert.Equal((12, EItemShelfType.Dropping), (Assert.IsType<CGeneratorShelfDataSaveData>(s).OriginalItemCount, s.Type)),
            s => Assert.Equal((true, EShelfItemVariant.ThreeItems, 0.5f), (((CMovingShelfDataSaveData)s).IsHorizontal, ((CMovingShelfDataSaveData)s).ShelfItemVariant, ((CMovingShelfDataSaveData)s).CurrentTotalOffset)),
            s => Assert.Equal([1, 0], Assert.IsType<CDroppingShelfDataSaveData>(s).LocksCount));
        Assert.Equal([EGoodsSortItemId._1, EGoodsSortItemId._2, EGoodsSortItemId._1], read.ItemShelves[0].Items);
        Assert.Equal(EGoodsSortItemVisualId.BoxOfMilkBrown, read.ManualItemVisuals[0].ItemVisual);
        Assert.Equal(3, read.SpecialItemsCollected[EGoodsSortItemId._1]);
        Assert.Equal(7, read.StartsCollected);
    }

    [Fact]
    public void Another_version_is_read_but_not_valid_and_stays()
    {
        // An older version number is no reading error: the data is returned for inspection,
        // ValidSaveExists says no, and the file is left alone.
        var read = SaveAndRead(Envelope(TripleMatch(), version: 1));

        Assert.Equal(1, read!.SaveVersion);
        Assert.False(_handler.ValidSaveExists());
        Assert.True(File.Exists(_handler.FilePath));
    }

    /// <summary>
    /// Each name needs a case in the switch of the test below or in Tampered; a name found in
    /// neither throws there.
    /// </summary>
    public static TheoryData<string> BrokenFiles => new()
    {
        "truncated", "foreign", "not allowlisted", "unknown item", "item the level never had", "state 0", "state 3", "NaN position",
        "infinite rotation", "negative count", "too many in play", "negative time", "negative freeze", "six revives", "eleven extra cells",
        "negative shelf locks", "infinite shelf position", "null items", "a row of 4 on a common shelf", "a row of 2 on a conveyor of three",
        "more rows than basic shelves", "NaN travel", "travel beyond its rows", "id 9999", "a standard id without a saved look",
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_file_that_cannot_be_read_or_restored_counts_as_absent_with_one_error(string fault)
    {
        var good = Envelope(TripleMatch(Item(ETripleMatchItem.BearingGrey)));
        var level = (CTripleMatchSaveData)good.GameModeData!;
        // The first three cases write a file themselves. The others change the good record in
        // memory, and it is saved after the switch.
        switch (fault)
        {
            case "truncated":
                SaveAndRead(good);
                // Sixteen bytes are still a whole block, so the length alone does not reveal the
                // cut.
                File.WriteAllBytes(_handler.FilePath, File.ReadAllBytes(_handler.FilePath)[..16]);
                break;
            // Plain JSON that was not enciphered, and at 12 bytes not a whole number of blocks
            // either.
            case "foreign": Directory.CreateDirectory(_folder); File.WriteAllBytes(_handler.FilePath, Encoding.UTF8.GetBytes("{\"hello\": 1}")); break;
            case "not allowlisted":
                Directory.CreateDirectory(_folder);
                // The cipher, the JSON and the version are acceptable here; the type is a real
                // framework class that is no save record, and the reader must refuse it.
                WriteRaw("{\"SaveVersion\":2,\"GameModeData\":{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"fileName\":\"x\"}}");
                break;
            // The id is changed in both lists, so the item still matches the level's initial items
            // and only the unknown id can cause the rejection.
            case "unknown item": level.InitialItems[0].Id = (ETripleMatchItem)987_654_321; level.Items[0].Id = (ETripleMatchItem)987_654_321; break;
            // A known item, but missing from the initial items of this level.
            case "item the level never had": level.Items[0].Id = ETripleMatchItem.DiceWhite; break;
            case "state 0": level.Items[0].State = ESavedItemState.None; break;
            case "state 3": level.Items[0].State = (ESavedItemState)3; break;
            case "NaN position": level.Items[0].Position = new Vector3(float.NaN, 0, 0); break;
            case "infinite rotation": level.Items[0].Rotation = new Vector3(0, float.PositiveInfinity, 0); break;
            case "negative count": level.InitialItems[1].Count = -3; break;
            // Seven bearings in play where the level started with six would make the collected
            // count −1.
            case "too many in play": level.Items = Enumerable.Repeat(Item(ETripleMatchItem.BearingGrey), 7).ToArray(); break;
            case "negative time": good.RemainingTimeInSecs = -1; break;
            case "negative freeze": good.RemainingFreezeTime = -0.5f; break;
            case "six revives": good.UsedRevives = 6; break;
            case "eleven extra cells": level.ExtraCellsCount = 11; break;
            case "negative shelf locks": good.GameModeData = new CGoodsSortSaveData { Shelves = new List<CBaseGoodsSortShelfDataSaveData> { new CCommonShelfDataSaveData { LocksCount = -1 } } }; break;
            case "infinite shelf position": good.GameModeData = new CGoodsSortSaveData { Shelves = new List<CBaseGoodsSortShelfDataSaveData> { new CGeneratorShelfDataSaveData { Position = new(float.NegativeInfinity, 0) } } }; break;
            case "null items": level.Items = null!; break;
            default: good.GameModeData = Tampered(fault); break;
        }

        // No file yet means the case only altered the record. TrySave writes such values without
        // complaint, so the rejection has to come from the reader.
        if (!File.Exists(_handler.FilePath))
        {
            _toSave = good;
            _handler.TrySave();
        }

        // Drops anything logged while preparing the file, so that the count below belongs to the
        // single read.
        _log.Lines.Clear();
        Assert.Null(_handler.GetSavedDataOrDefault());
        Assert.Equal(1, Errors);
        Assert.False(_handler.ValidSaveExists());
        // A rejected file is ignored but not deleted.
        Assert.True(File.Exists(_handler.FilePath));
    }

    private static CGoodsSortSaveData Tampered(string fault)
    {
        var board = GoodsSort();
        var moving = (CMovingShelfDataSaveData)board.Shelves[2];
        switch (fault)
        {
            case "a row of 4 on a common shelf": board.ItemShelves[0].Items.Add(EGoodsSortItemId._2); break;
            // The shelf is declared as ThreeItems, so a row cut from three items to two no longer
            // fits it.
            case "a row of 2 on a conveyor of three": moving.ItemShelves[0].Items.RemoveAt(0); break;
            // Adds two empty rows to the board's single one, making three in all.
            case "more rows than basic shelves": board.ItemShelves = new List<CItemShelfSaveData>(board.ItemShelves) { new(), new() }; break;
            case "NaN travel": moving.CurrentTotalOffset = float.NaN; break;
            // The value is finite, so a check for NaN or infinity alone would let it through; it
            // has to be compared with the rows.
            case "travel beyond its rows": moving.CurrentTotalOffset = 1e30f; break;
            case "id 9999": ((CDroppingShelfDataSaveData)board.Shelves[3]).ItemShelves[0].Items[1] = (EGoodsSortItemId)9999; break;
            // ManualItemVisuals covers only _1 and _2, so _3 has no look to restore.
            case "a standard id without a saved look": board.ItemShelves[0].Items[2] = EGoodsSortItemId._3; break;
            // Reached by a fault name without a case, so a misspelt name fails the test and does
            // not pass unnoticed.
            default: throw new ArgumentOutOfRangeException(nameof(fault), fault, null);
        }

        return board;
    }

    [Fact]
    public void A_missing_record_or_a_failed_write_keeps_the_old_file_and_clear_deletes_it()
    {
        // With no file, reading gives null and Clear does not throw.
        Assert.Null(_handler.GetSavedDataOrDefault());
        _handler.Clear();
        SaveAndRead(Envelope(TripleMatch()));
        var before = File.ReadAllBytes(_handler.FilePath);

        // A mode that answers with a null record causes no write, and the earlier file stays the
        // same byte for byte.
        _toSave = null;
        _handler.TrySave();
        Assert.Equal(before, File.ReadAllBytes(_handler.FilePath));

        // A write that fails half-way (here: a record the file cannot hold) leaves the old file whole and no leftovers.
        _toSave = Envelope(new UnsavableRecord());
        Assert.ThrowsAny<Exception>(() => _handler.TrySave());
        Assert.Equal(before, File.ReadAllBytes(_handler.FilePath));

        // What a crash between writing and replacing leaves behind does not disturb the reader.
        File.WriteAllBytes(Path.Combine(_folder, CSaveGameHandler.FileName + ".dead.tmp"), [1, 2, 3]);
        // The stray temporary file has another name than the save, so the valid file is still
        // found.
        Assert.True(_handler.ValidSaveExists());

        _handler.Clear();
        Assert.False(File.Exists(_handler.FilePath));
        // Clearing a second time, with the file already gone, must not throw.
        _handler.Clear();
    }

    [Fact]
    public void Saving_without_a_mode_that_answers_reports_the_missing_handler_and_writes_nothing()
    {
        // This root bus has no child with a handler, so the save request finds nobody to answer
        // it.
        var handler = new CSaveGameHandler(_crypter, new CRootEventBus(), new CLogger(_log), new ApplicationFolders(_folder, _folder, _folder, _folder));

        var error = Assert.ThrowsAny<Exception>(handler.TrySave);

        // The exact message is compared, so rewording it on the bus breaks this test.
        Assert.Equal("Command handler for CGetSavedGameDataRequest not found.", error.Message);
        Assert.False(File.Exists(handler.FilePath));
    }

    /// <summary>
    /// Has no data at all; its type alone is what makes the write fail.
    /// </summary>
    private sealed class UnsavableRecord : IGameModeSaveData
    {
    }
}
