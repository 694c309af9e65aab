/*
 * Covers the game's catalogues: pictures, shipped achievements, avatars and the inventory. The
 * first tests check the shipped data, for instance that each named picture exists and each reward
 * can be paid. The others change a catalogue through its static class and check what is kept, what
 * is announced and what survives a relaunch. Those classes work on the running game, so a TestGame
 * comes first, except where the avatar list is built by itself.
 */
using Zelvik.Game.PlayerData.Belongings;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Pictures;
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Tests.PlayerData;

public sealed class CatalogueTests
{
    [Fact]
    public void Every_picture_that_the_game_asks_for_is_shipped()
    {
        using var game = new TestGame();
        // Badge names are built from the statistic of each goal, so an achievement for a new
        // statistic needs a picture called badge_ plus its identifier. The toast type normal is
        // exempt.
        string[] names =
        [
            "coin", "coin_small_heap", "coin_multiple", "gem", "gem_small_heap", "gem_multiple", "xp", "welcome",
            .. Enum.GetNames<ToastType>().Except([nameof(ToastType.normal)]),
            .. Achievements.GetAllAchievementsData().Select(achievement => $"badge_{achievement.unlockCondition.identifier}"),
        ];
        var pictures = Images.GetImageListObject().SelectMany(item => item.sprites)
            .Concat(Avatars.GetAvatars().Select(avatar => avatar.avatarSprite));

        // The first check finds missing catalogue entries, the second entries whose file is
        // missing. The cast throws if a picture is not an SvgArt.
        Assert.All(names, name => Assert.NotNull(Images.GetImage(name)));
        Assert.All(pictures.Cast<SvgArt>(), art => Assert.True(Assets.Exists(art.Path), art.Path));
    }

    [Fact]
    public void Every_shipped_achievement_is_distinct_and_can_be_reached_and_paid()
    {
        using var game = new TestGame();
        var all = Achievements.GetAllAchievementsData();

        Assert.Distinct(all.Select(achievement => achievement.achievementName));
        // Downloaded goals are matched to existing ones by statistic and target, so two shipped
        // goals with the same pair could not be told apart.
        Assert.Distinct(
            all.Select(achievement => (achievement.unlockCondition.identifier, achievement.unlockCondition.valueToUnlock)));
        // Progress is reported under the names of the statistics, so a goal with another
        // identifier could not be reached.
        Assert.All(all, achievement => Assert.Contains(achievement.unlockCondition.identifier, Enum.GetNames<EPlayerStats>()));
        Assert.All(all.SelectMany(achievement => achievement.rewards), reward => Assert.True(Rewards.IsPayable(reward.Kind)));
    }

    [Fact]
    public void Each_tier_of_an_achievement_pays_more_coins_than_the_last()
    {
        using var game = new TestGame();

        foreach (var kind in Achievements.GetAllAchievementsData().GroupBy(achievement => achievement.unlockCondition.identifier))
        {
            var coins = kind.OrderBy(tier => tier.unlockCondition.valueToUnlock).Select(tier => tier.rewards[0].amount).ToList();
            // Distinct and Order together demand a strict rise: for 100, 100, 200 the left side
            // would be 100, 200 and the test would fail. The coins must be the first reward of
            // each tier.
            Assert.Equal(coins.Distinct().Order(), coins);
        }
    }

    [Fact]
    public void A_replaced_picture_keeps_its_thumbnail()
    {
        using var game = new TestGame();
        Art small = new SvgArt("small"), sharp = new SvgArt("sharp");
        Images.AddImageItem(new("pack", [new SvgArt("plain")], small), inform: false);

        Images.ReplaceImage("pack", sharp);
        // Null is ignored and leaves the sharp picture in place. Names are case-sensitive, and
        // replacing an unknown one such as Pack adds nothing.
        Images.ReplaceImage("pack", null);
        Images.ReplaceImage("Pack", sharp);

        Assert.Equal((sharp, small, null), (Images.GetImage("pack"), Images.GetImage("pack", true), Images.GetImage("Pack")));
    }

    [Fact]
    public void The_catalogue_announces_only_real_changes_and_only_when_asked()
    {
        using var game = new TestGame();
        var (announced, item) = (0, new ImageItem("pack", [new SvgArt("plain")]));
        Images.OnImagesLoaded.Subscribe(game.App, () => announced++);

        Images.AddOrReplaceItem(item, inform: false);
        // The identifier is already taken, so this add changes nothing and announces nothing,
        // though it asks to. Only the removal below is counted.
        Images.AddImageItem(item with { sprites = [] }, inform: true);
        Assert.Single(Images.GetImages("pack"));
        Images.RemoveImageItem(item, inform: true);

        Assert.Equal((1, null), (announced, Images.GetImage("pack")));
    }

    [Fact]
    public void The_chosen_avatar_outlasts_a_relaunch_and_a_failed_choice()
    {
        using var game = new TestGame();
        List<string> heard = [];
        Avatars.OnAvatarSelected.Subscribe(game.App, avatar => heard.Add(avatar.id));

        Avatars.SetAvatarSelection("avatar-2");
        // An unknown id goes to the failure callback alone: the event stays silent and the earlier
        // choice stands.
        Avatars.SetAvatarSelection("yeti", onFailed: heard.Add);
        game.Relaunch();

        Assert.Equal(["avatar-2", "Provided avatar id yeti not found."], heard);
        Assert.Equal("avatar-2", Avatars.GetSelectedAvatar()?.id);
    }

    [Fact]
    public void An_added_avatar_is_listed_once_and_a_forgotten_choice_stays_forgotten()
    {
        using var game = new TestGame();
        Avatars.AddNewAvatar(new SvgArt("first"), "yeti");
        // The id is already in the list, so a second picture under it adds no second entry.
        Avatars.AddNewAvatar(new SvgArt("second"), "yeti");
        Assert.Single(Avatars.GetAvatars(), avatar => avatar.id == "yeti");

        Avatars.SetAvatarSelection("avatar-2");
        Avatars.AvatarIsNotInUse();
        game.Relaunch();

        Assert.Null(Avatars.GetSelectedAvatar());
    }

    [Fact]
    public void A_withdrawn_avatar_leaves_a_gap_in_the_numbering()
    {
        // Ids come from the position in the list, so the empty second picture is left out but
        // avatar-1 is not given to the third. Players' stored choices therefore keep their
        // meaning. The third has no name and takes its id instead.
        var avatars = new AvatarDataListObj { avatarSprites = ["a", "", "c"], avatarNames = ["Asha", ""] }.RefreshList();

        Assert.Equal([("avatar-0", "Asha"), ("avatar-2", "avatar-2")], avatars.Select(avatar => (avatar.id, avatar.name)));
    }

    [Fact]
    public void A_merged_inventory_locks_new_items_until_their_goal_is_met_and_survives_a_bad_text()
    {
        using var game = new TestGame();
        // The broken text must neither throw nor hinder the merge that follows.
        Inventory.AddOrUpdateInventory("[{");
        Inventory.AddOrUpdateInventory("""
            [{"identifier":"bell","category":{"identifier":"charm"},"unlockCondition":{"identifier":"wins","valueToUnlock":2}}]
            """);
        var bell = Assert.Single(Inventory.GetInventoryDataOfACategory("charm")!);

        Inventory.IncreaseUnlockValue(bell, "wins");
        // The bell needs 2 wins. This call names another condition and must not count, so the bell
        // opens only at the second call with wins.
        Inventory.IncreaseUnlockValue(bell, "losses");
        Assert.True(bell.isLock);
        Inventory.IncreaseUnlockValue(bell, "wins");
        Assert.False(bell.isLock);

        Inventory.AddInventoryList([new() { identifier = "bell", title = "Twin" }]);
        // The category is carried over so that the replacement stays under charm. Removing it then
        // empties that category, which must disappear from the list.
        Inventory.ReplaceInventory(new() { identifier = "bell", title = "Brass", category = bell.category }, inform: false);
        Assert.Equal("Brass", Inventory.GetData("bell")?.title);
        Inventory.RemoveFromInventory(Inventory.GetData("bell")!);
        Assert.DoesNotContain("charm", Inventory.GetCategories());
    }

    [Fact]
    public void The_inventory_equips_the_first_of_each_category_until_another_is_chosen()
    {
        using var game = new TestGame();
        List<string> failures = [];
        Assert.Equal("frame_brass", Inventory.GetSelectedItemOfCategory("avatar_frame")?.identifier);
        var frame = Inventory.GetData("frame_marigold")!;

        // The frame costs more than 24: this offer fails with a message, and 25 unlocks it.
        Inventory.UnlockTheItem(frame, 24, _ => { }, failures.Add);
        Inventory.UnlockTheItem(frame, 25, item => Inventory.SetItemSelection(item.identifier, "avatar_frame"), failures.Add);
        // The frame does not belong to this category, so the call has no effect and felt_green
        // stays equipped there.
        Inventory.SetItemSelection("frame_marigold", "table_felt");
        game.Relaunch();

        Assert.Equal(["Failed to unlock the item frame_marigold"], failures);
        Assert.Equal(
            ["frame_marigold", "felt_green"],
            Inventory.GetAllInventoryInList().Where(item => item is { IsEquipped: true, isLock: false })
                .Select(item => item.identifier));
    }
}
