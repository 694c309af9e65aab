/*
 * Checks the panels that open over the lobby, the name and avatar editors, the card designs and
 * the placing of the buttons. Most tests walk through the panels by tapping, with short waits
 * because a control can be tapped only when it is reachable. That same rule serves as the test for
 * what lies in front: Shop cannot be tapped while a panel covers it. Saved values are checked
 * after a relaunch where they must last.
 */
using Zelvik.Game.PlayerData.Portraits;
using Zelvik.Game.PlayerData.Profiles;
using Zelvik.Game.Shell.Lobby;
using Zelvik.Game.Shell.Profiles;

namespace Zelvik.Game.Tests.Shell;

public sealed class LobbyPanelTests
{
    [Theory]
    [InlineData("Profile", "Edit avatar")]
    [InlineData("Profile", "Statistics")]
    [InlineData("Cards")]
    [InlineData("Achievements")]
    [InlineData("settings", "About Us", "Licences")]
    [InlineData("settings", "More Settings")]
    public void EveryPanelHasAWayBack(params string[] path)
    {
        using var game = TestGame.InLobby(setup: new() { Settings = new() { Consent = new() { FormRequired = true } } });
        Array.ForEach(path, control => game.Tap(control).Wait(0.6f));
        Assert.False(game.CanTap("Shop"));
        // One close is tapped for each control on the way in, so a panel that shut its parent too,
        // or failed to shut, would break the chain or leave Shop covered.
        Array.ForEach(path, _ => game.Tap("close").Wait(0.4f));
        Assert.True(game.CanTap("Shop"));
    }

    [Fact]
    public void ABlankNameIsIgnoredAndARealOneKept()
    {
        using var game = TestGame.InLobby().Tap("Profile").Wait(1).Tap("Edit name");
        var guest = Profile.GetPlayerName();
        // One Backspace for each letter empties the field before the blanks are typed. The check
        // button must remain, which shows that editing has not ended.
        game.PressKeys([.. guest.Select(_ => Key.Backspace)]).Type("   ").Tap("check");
        Assert.Equal((guest, true), (Profile.GetPlayerName(), game.CanTap("check")));

        // The three blanks are still in the field and are removed first. The name contains a
        // markup tag, which must be kept and shown as plain characters.
        game.Tap(game.Find<ProfilePanelScript>().UserNameInputField).PressKeys(Key.Backspace, Key.Backspace, Key.Backspace);
        Assert.True(game.Type("<b>Maya").PressKeys(Key.Enter).Relaunch().Shows("<b>Maya"));
    }

    /// <summary>
    /// After the refusal the test types on without tapping the field again, so the keyboard must
    /// still belong to it. The field then holds blanks on both sides of Maya, and all of them are
    /// cut off.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedNameKeepsTheKeyboardAndANameLosesTheBlanksAtItsEnds(bool byButton)
    {
        using var game = TestGame.InLobby().Tap("Profile").Wait(1).Tap("Edit name");
        game.PressKeys([.. Profile.GetPlayerName().Select(_ => Key.Backspace)]).Type("   ");
        Confirm();
        game.Type("Maya   ");
        Confirm();

        Assert.Equal(("Maya", false), (Profile.GetPlayerName(), game.CanTap("check")));
        Assert.Contains("Maya", game.Texts());

        // The discard lets a choice between two calls stand as a statement.
        void Confirm() => _ = byButton ? game.Tap("check") : game.PressKeys(Key.Enter);
    }

    /// <summary>
    /// The x typed before Escape must be gone when the editor is opened again, so the second edit
    /// gives the old name plus y and not plus xy.
    /// </summary>
    [Fact]
    public void ANameIsKeptOnlyWhenItIsConfirmed()
    {
        using var game = TestGame.InLobby().Tap("Profile").Wait(1).Tap("Edit name");
        var guest = Profile.GetPlayerName();
        game.Type("x").PressKeys(Key.Escape).Tap("close").Wait(0.5f);
        Assert.Equal(guest, Profile.GetPlayerName());

        game.Tap("Profile").Wait(1).Tap("Edit name").Type("y").Tap("check");
        Assert.Equal(guest + "y", Profile.GetPlayerName());
    }

    /// <summary>
    /// The mode name Murder stands for the lobby behind the panels. It has to vanish under each
    /// panel and come back once the last one is closed.
    /// </summary>
    [Fact]
    public void OnlyTheFrontPanelShowsItsTitle()
    {
        using var game = TestGame.InLobby().Tap("settings").Wait(0.5f).Tap("About Us").Wait(0.5f);
        Assert.False(game.Shows("Settings") || game.Shows("Murder"));
        Assert.True(game.Tap("close").Wait(0.5f).Shows("Settings"));
        Assert.True(game.Tap("close").Wait(0.5f).Shows("Murder"));
        Assert.False(game.Wait(3).Tap("Shop").Wait(1).Shows("Murder"));
    }

    [Fact]
    public void TheChosenAvatarIsMarkedAndBecomesTheProfiles()
    {
        using var game = TestGame.InLobby().Tap("Profile").Wait(0.6f).Tap("Edit avatar").Wait(1);
        var chosen = Avatars.GetAvatars()[6].id;
        game.Tap(chosen);
        // The avatar's id is also the name of its node. Single fails if no avatar or more than one
        // is marked.
        Assert.Equal(chosen, game.App.Scenes.Current.GetAll<AvatarView>().Single(view => view.IsMarked).Node.Name);
        game.Relaunch().Wait(3);
        Assert.Equal(chosen, Profile.GetProfileData().avatar);
    }

    /// <summary>
    /// The numbers 9 and -1 are stored as faces and both must lead to 1, so a strange stored value
    /// may not stop the button. On the backs, a tap at 4 goes round to 0.
    /// </summary>
    [Theory]
    [InlineData("Faces", "CardFrontNum", 9, 1)]
    [InlineData("Faces", "CardFrontNum", -1, 1)]
    [InlineData("Backs", "CardBackNum", 4, 0)]
    public void ATapStoresTheNextDesign(string button, string key, int stored, int next)
    {
        using var game = TestGame.InLobby(setup: new() { Prepare = app => app.Prefs.SetInt(key, stored) });
        Assert.Equal(next, game.Tap("Cards").Wait(0.5f).Tap(button).Wait(0.3f).App.Prefs.GetInt(key));
    }

    /// <summary>
    /// The tutorial blocks Shop but lets Daily through. That tap also ends it, so closing the daily
    /// panel is enough to free the lobby.
    /// </summary>
    [Fact]
    public void TheRewardTutorialLeavesOnlyTheDailyButtonUntilItIsTapped()
    {
        using var game = TestGame.InLobby();
        game.Show(TutorialForRewards.Build());
        Assert.False(game.Wait(0.5f).CanTap("Shop"));
        Assert.True(game.Tap("Daily").Wait(1).Tap("close").Wait(1).CanTap("Shop"));
    }

    [Fact]
    public void TheLobbyKeepsClearOfANotch()
    {
        using var game = TestGame.InLobby();
        var (profile, shop) = (game.Reachable("Profile")!, game.Reachable("Shop")!);
        var (left, bottom) = (profile.CanvasPosition.X, shop.CanvasPosition.Y);
        // The insets are 88 on the left and 63 at the bottom. Canvas Y grows downwards, so keeping
        // clear of the bottom means a smaller Y, and one step is needed for the layout to follow.
        Lobbies.Device.SafeArea = new(88, 0, 0, 63);
        game.Step();
        Assert.Equal((left + 88, bottom - 63), (profile.CanvasPosition.X, shop.CanvasPosition.Y));
    }

    /// <summary>
    /// In the 220 wide row two items of 100 meet at 360, so the first is centred at 310. With the
    /// flexible item of 50 below them the stack starts 25 higher, at 285. Items of 510 are halved
    /// to 255, which puts the first at 232.5.
    /// </summary>
    [Theory]
    [InlineData(false, 400, 100, 1, 160, false)]
    [InlineData(true, 400, 100, 1, 160, true)]
    [InlineData(true, 220, 100, 1, 310, false)]
    [InlineData(true, 150, 100, 1, 285, true)]
    [InlineData(false, 220, 510, 0.5f, 232.5f, false)]
    public void TheColumnFitsBetweenTheBars(
        bool dailyWaiting, int rowWidth, int itemHeight, float scale, float firstY, bool flexibleMoves)
    {
        using var game = new TestGame();
        Node[] middle = [new Node().Sized(50, itemHeight), new Node().Sized(50, itemHeight)];
        // The two bottom items need 200 together, so a row of 220 holds both and a row of 150 does
        // not.
        var (top, flexible, other) = (new Node().Sized(100), new Node().Sized(100, 50), new Node().Sized(100, 50));
        var row = Stack(flexible, other).Sized(rowWidth, 100).At(Anchors.Bottom);
        var column = new ManageTheItemsOnScreen(() => dailyWaiting)
        {
            TopItem = top,
            MiddleItems = middle,
            BottomRow = row,
            FixedBottomItems = [other],
            FlexibleBottomItem = flexible,
            PaddingTopDown = (rowWidth > 300 ? 5 : 10, 10),
        };
        game.Show(Stack([top, .. middle, row]).Fill().With(column));
        column.RearrangeTheMiddleItems();
        Assert.Equal((scale, firstY), (middle[0].Scale.Y, middle[0].CanvasPosition.Y));
        // The distance is the same on both axes and includes the scale: 100 at full size, but 510
        // x 0.5 = 255 in the last case.
        Assert.Equal(new Vector2(itemHeight * scale), ManageTheItemsOnScreen.GetDistanceXY([.. middle, .. middle]));
        // The flexible item has moved when its top edge touches the bottom of the second middle
        // item; otherwise it is still in the row.
        Assert.Equal(flexibleMoves, flexible.CanvasBounds.Top == middle[1].CanvasBounds.Bottom);
    }
}
