/*
 * Exercises the role record: how slots open as roles are confirmed, which defaults a role gets,
 * how the main role is chosen and ordered, and which changes reach the store. Apart from the
 * list-order test, which calls the static sort directly, each test builds a GameWorld before
 * touching RoleSaveData.instance, because the record loads from that world's store. State comes
 * either from Confirm, which fills the free role and hands it to RoleDataSave, or from JSON saved
 * under Key before the record's first use. Results are read from the record, the store or the
 * captured log.
 */
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.Tests.savedata;

[Collection("Game")]
public sealed class RoleSaveDataTests
{
    /// <summary>
    /// Must equal the key the record itself uses; otherwise seeded JSON would go unseen and the
    /// store checks would look in the wrong place.
    /// </summary>
    private const string Key = "Managers.Data.SaveData.RoleSaveData";

    [Fact]
    public void The_first_role_confirmed_becomes_the_main_role_and_opens_a_slot()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        Assert.True(roles.IsFristGame());

        // No role is created yet, so the free role is role 1 and Confirm marks it as selected,
        // which makes it the main role.
        Confirm(roles.GetUnEnableRole(), Professional.Art);

        Assert.False(roles.IsFristGame());
        var dic = roles.Data.RoleSaveDic;
        Assert.Equal([1, 2], dic.Keys);
        Assert.Equal((true, true, true, Professional.Art), (dic[1].isEnable, dic[1].isCreate, dic[1].isSelect, dic[1].professional));
        // The opened slot is enabled but not created, which is what marks it as the next free
        // role; it already carries a default name.
        Assert.Equal((true, false, false, "我的家人"), (dic[2].isEnable, dic[2].isCreate, dic[2].isSelect, dic[2].name));
        // The test never calls Save, so finding entry 2 in the store shows that RoleDataSave wrote
        // the record after opening the slot.
        Assert.Contains("\"2\":{\"roleID\":2", world.Store.Load(Key), StringComparison.Ordinal);
    }

    /// <summary>
    /// Entries follow min(created + 1, 4): one role leaves 2 entries, three leave 4, and the fourth
    /// adds none.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void Each_role_created_opens_the_next_slot_up_to_four(int created, int entries)
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;

        for (var i = 0; i < created; i++)
        {
            // The free role is fetched anew in each round, because the next slot exists only once
            // the previous role has been saved.
            Confirm(roles.GetUnEnableRole(), (Professional)(i + 1));
        }

        Assert.Equal(entries, roles.Data.RoleSaveDic.Count);
        Assert.Equal(created, roles.GetCreateRoleList().Count);
        // Enabled roles are the created ones plus the open slot, so 2 created give 3, while 4
        // created stay at 4.
        Assert.Equal(Math.Min(created + 1, 4), roles.GetEnableRoleCount());
    }

    [Fact]
    public void The_fourth_role_is_written_at_once()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        for (var i = 0; i < 4; i++)
        {
            Confirm(roles.GetUnEnableRole(), (Professional)(i + 1));
        }

        // The fourth role opens no further slot, so its write cannot depend on that step. Nothing
        // here calls Save before the restart, which reads the same store again.
        world.Restart(TimeSpan.FromSeconds(1));

        Assert.Equal(4, RoleSaveData.instance.GetCreateRoleList().Count);
    }

    [Fact]
    public void Saving_a_created_role_again_does_not_open_a_second_slot()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        Confirm(roles.GetUnEnableRole(), Professional.It);

        // Role 1 is already created and slot 2 is already open, so this save must not add entry 3.
        roles.RoleDataSave(roles.GetRoleById(1));

        Assert.Equal(2, roles.Data.RoleSaveDic.Count);
    }

    [Fact]
    public void A_new_role_wears_the_defaults_in_the_initial_colours()
    {
        using var world = new GameWorld();

        var role = RoleSaveData.instance.CreateNewRole();

        Assert.Equal((1, "我", Professional.It), (role.roleID, role.name, role.professional));
        Assert.Equal(23, role.CostumesDic[RoleCostumeType.Hair]);
        Assert.Equal(7, role.CostumesDic.Count);
        // The colours match InitRoleColor in TestData, [3,2,5], read as Face, Bq, Hair; changing
        // that text means changing these numbers.
        Assert.Equal((2, 5, 3), (role.CostumesColorDic[RoleCostumeType.Bq], role.CostumesColorDic[RoleCostumeType.Hair], role.CostumesColorDic[RoleCostumeType.Face]));
    }

    [Fact]
    public void Loading_fills_missing_parts_with_defaults_and_missing_colours_with_one()
    {
        using var world = new GameWorld();
        // Seeded before the first use of the instance, which triggers the load. Only Top and Bq
        // are stored, so the other values checked below come from the filling step.
        world.Store.Save(Key, """{"RoleSaveDic":{"1":{"roleID":1,"isEnable":true,"isCreate":true,"CostumesDic":{"Top":4},"CostumesColorDic":{"Bq":6}}}}""");

        var role = RoleSaveData.instance.GetRoleById(1);

        Assert.Equal((4, 23, 1), (role.CostumesDic[RoleCostumeType.Top], role.CostumesDic[RoleCostumeType.Hair], role.CostumesDic[RoleCostumeType.Shoes]));
        // Hair becomes 1 here although a new role gets 5: filling gaps in a stored role does not
        // use the initial colours.
        Assert.Equal((6, 1, 1), (role.CostumesColorDic[RoleCostumeType.Bq], role.CostumesColorDic[RoleCostumeType.Hair], role.CostumesColorDic[RoleCostumeType.Face]));
    }

    // Entries in record order; the main role swaps with the first entry.
    [Theory]
    [InlineData(0, new[] { 1, 2, 3 })]
    [InlineData(1, new[] { 2, 1, 3 })]
    [InlineData(2, new[] { 3, 2, 1 })]
    [InlineData(-1, new[] { 1, 2, 3 })]
    public void Role_lists_put_the_main_role_first(int mainIndex, int[] expected)
    {
        // Index 1 marks role 2 as selected and -1 marks none. For index 2 a swap gives 3, 2, 1,
        // where moving the role to the front would give 3, 1, 2.
        var list = Enumerable.Range(1, 3).Select(id => new SaveRoleData { roleID = id, isSelect = id - 1 == mainIndex }).ToList();

        Assert.Equal(expected, RoleSaveData.SortListData(list).Select(r => r.roleID));
    }

    [Fact]
    public void Selecting_a_lead_role_clears_the_others()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        Confirm(roles.GetUnEnableRole(), Professional.It);
        Confirm(roles.GetUnEnableRole(), Professional.Art);

        // Confirm selected role 1 because it came first, so this call must also take the flag away
        // from it.
        roles.SelectleadRole(2);

        Assert.Equal([2, 1], roles.GetCreateRoleList().Select(r => r.roleID));
        Assert.Single(roles.Data.RoleSaveDic.Values, r => r.isSelect);
        Assert.Equal(2, roles.GetProfessRole(Professional.Art)!.roleID);
        Assert.Null(roles.GetProfessRole(Professional.Star));
    }

    [Fact]
    public void Changing_a_colour_of_a_part_without_colour_changes_and_writes_nothing()
    {
        var store = new RecordingStore();
        using var world = new GameWorld(store);
        Confirm(RoleSaveData.instance.GetUnEnableRole(), Professional.It);
        store.Written.Clear();

        // A new role has no colour entry for Top, so the call must stop without adding one and
        // without saving.
        RoleSaveData.instance.ChangeColorData(1, RoleCostumeType.Top, 4);

        Assert.Empty(store.Written);
        Assert.False(RoleSaveData.instance.GetColorById(1).ContainsKey(RoleCostumeType.Top));
    }

    [Fact]
    public void Changing_a_colour_of_an_unknown_role_logs_and_still_writes()
    {
        var store = new RecordingStore();
        using var world = new GameWorld(store);
        // The first use creates and writes the record, so it has to happen before Written is
        // cleared.
        _ = RoleSaveData.instance;
        store.Written.Clear();

        using var log = Log.Capture();
        RoleSaveData.instance.ChangeColorData(7, RoleCostumeType.Hair, 4);

        Assert.Contains("没有该角色,或者是新建角色中...：7", log.Messages(LogLevel.Error));
        // An unknown role does not stop the write, unlike a part without colour, which skips it.
        Assert.Contains(Key, store.Written);
    }

    [Fact]
    public void Changing_a_part_of_an_unknown_role_logs_it()
    {
        using var world = new GameWorld();

        using var log = Log.Capture();
        RoleSaveData.instance.ChangeCostumeData(3, RoleCostumeType.Top, 2);

        Assert.Contains("没有该角色：3", log.Messages(LogLevel.Error));
    }

    [Theory]
    [InlineData(1, RoleCostumeType.Hair, "HAIR_7", 9)]
    [InlineData(1, RoleCostumeType.Face, "FACE_1", 3)]
    [InlineData(5, RoleCostumeType.Hair, "HAIR_1", 1)]
    public void Parts_and_colours_fall_back_for_unknown_roles_and_parts(int roleId, RoleCostumeType type, string model, int colorId)
    {
        using var world = new GameWorld();
        world.Store.Save(Key, """{"RoleSaveDic":{"1":{"roleID":1,"isEnable":true,"isCreate":true,"CostumesDic":{"Hair":7},"CostumesColorDic":{"Hair":9}}}}""");
        var roles = RoleSaveData.instance;
        // Loading fills a missing colour with 1, so the entry is removed afterwards to reach the
        // fallback of GetColorId itself, which is 3 for the face. For the unknown role 5 the hair
        // falls back to colour 1.
        roles.GetRoleById(1).CostumesColorDic.Remove(RoleCostumeType.Face);

        Assert.Equal(model, roles.GetCostumeData(roleId, type));
        Assert.Equal(colorId, roles.GetColorId(roleId, type));
    }

    [Fact]
    public void The_debug_roles_stop_at_the_limit()
    {
        using var world = new GameWorld();
        var roles = RoleSaveData.instance;
        // Four test roles fill the record to its limit, so the next call must add nothing and log
        // the limit instead.
        for (var i = 0; i < 4; i++)
        {
            roles.AddTestCreateRole();
        }

        using var log = Log.Capture();
        roles.AddTestEnableRole();

        Assert.Equal(4, roles.Data.RoleSaveDic.Count);
        Assert.Contains("创建角色已上限:4个", log.Messages(LogLevel.Error));
    }

    // What the profession screen does when the player confirms a role.
    private static void Confirm(SaveRoleData role, Professional profession)
    {
        var roles = RoleSaveData.instance;
        // Counted before isCreate is set, so the role being confirmed cannot count itself: the
        // first sees 0 and becomes the main role, later ones do not.
        role.isSelect = roles.GetCreateRoleList().Count == 0;
        role.isEnable = true;
        role.isCreate = true;
        role.professional = profession;
        roles.RoleDataSave(role);
    }
}
