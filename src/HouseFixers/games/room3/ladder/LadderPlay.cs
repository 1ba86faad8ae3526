using HouseFixers.Games.Room0.Kit;
using HouseFixers.Games.Room3.Kit;

namespace HouseFixers.Games.Room3.Ladder;

/// <summary>
/// The child's ways through the ladder, each done by the player's touches: turn the screws out,
/// hand the screwdriver and the broken rung to the paw, swat the bugs, spread the glue, hand the
/// tube back, set the new rung and turn the screws in. <see cref="Repair"/> is the whole repair,
/// played by its playthrough and by --autoplay.
/// </summary>
public sealed class LadderPlay(Player player, GameManager_3_1_Ladder manager)
{
    // The finger goes round the arrows this far from their middle.
    private const float CircleRadius = 0.85f;

    public G_01_Lapa Paw => manager.m_lapa;

    public G_31_Otvertka Screwdriver => Item<G_31_Otvertka>(0);

    public G_31_Stair_Old BrokenRung => manager.m_Stair_Old;

    public G_31_Glue_Tube Tube => Item<G_31_Glue_Tube>(2);

    public G_31_Stair_New NewRung => Item<G_31_Stair_New>(3);

    public G2_Arrows Arrows => Screwdriver.m_ArrowsTouch;

    public Game_31_Popup_Panel_game Panel => manager.m_PanelPopup;

    public SceneObject RungPlace => NewRung.m_HelperFinger!.RequireBehaviour<C_FingerFigure>().m_points[^1].SceneObject;

    private T Item<T>(int entry) where T : G_Following_Item => Paw.m_items[entry]._item.SceneObject.RequireBehaviour<T>();

    /// <summary>Waits until the paw has put the screwdriver down and the hint shows where it goes.</summary>
    public void WaitForTheScrewdriver()
    {
        player.WaitForDelivery(Screwdriver);
        player.WaitUntil(() => manager.m_HelpFinger1.ActiveInHierarchy, "the screws' hint");
    }

    /// <summary>Takes the item by its grip once it lies ready.</summary>
    public void Take(G_Following_Item item) => player.Take(item);

    /// <summary>Takes the screwdriver, brings its tip onto the screw and circles the arrows until the screw is done.</summary>
    public void Turn(G_31_Shurup screw)
    {
        int jobs = manager.m_JobCounter;
        Take(Screwdriver);
        player.Bring(Screwdriver.m_Point, Player.At(screw.SceneObject));
        player.WaitUntil(() => Arrows.SceneObject.ActiveInHierarchy, "the arrows");
        CircleArrows(() => manager.m_JobCounter > jobs, $"{screw.SceneObject.Name} turned");
        player.Release();
    }

    /// <summary>The finger, down, goes round the arrows the way they point until the game reacts.</summary>
    public void CircleArrows(Func<bool> reacted, string what) =>
        player.CircleUntil(Player.At(Arrows.SceneObject), CircleRadius, Arrows.f_rot_speed < 0f, reacted, what);

    /// <summary>Both screws out, and the screwdriver gone with the paw.</summary>
    public void ScrewsOut()
    {
        foreach (G_31_Shurup screw in manager.m_Shurups) Turn(screw);
        player.WaitUntil(() => !Screwdriver.SceneObject.ActiveInHierarchy, "the paw gone with the screwdriver");
    }

    /// <summary>Waits for the paw to come for the rung, and drags the rung into its open hand.</summary>
    public void HandOverRung()
    {
        player.WaitUntil(() => Player.LiesReady(BrokenRung), "the broken rung to be taken");
        player.WaitForOpenHand(Paw);
        player.PickUp(BrokenRung);
        player.DropInHand(Paw);
        player.WaitUntil(() => !BrokenRung.SceneObject.ActiveInHierarchy, "the paw gone with the broken rung");
    }

    /// <summary>Taps every bug of every wave as soon as it can be swatted, until the panel has gone.</summary>
    public void SwatBugs()
    {
        player.WaitUntil(() => Panel.SceneObject.ActiveInHierarchy, "the bug panel");
        while (!BugsGone)
        {
            G31_Bug? bug = null;
            player.WaitUntil(() => (bug = BugToSwat()) != null || BugsGone, "a bug to swat");
            if (bug != null) player.Tap(bug.SceneObject);
        }
        player.WaitUntil(() => !Panel.SceneObject.ActiveInHierarchy, "the bug panel gone");
    }

    /// <summary>A bug out on the panel that has grown in, if there is one.</summary>
    public static G31_Bug? BugToSwat() => Game_31_Bugs_Manager.insta?.m_bugs.Find(b => b.SceneObject.ActiveInHierarchy && b.b_Ready == 1);

    private bool BugsGone => manager.m_JobCounter >= GameManager_3_1_Ladder.BugsGone;

    /// <summary>Takes the tube and passes its nozzle over every spot until each is full, then hands it back.</summary>
    public void Glue()
    {
        Take(Tube);
        foreach (G_31_Glue spot in manager.m_Glues)
        {
            player.Bring(Tube.m_hit_Point, Player.At(spot.SceneObject));
            player.WaitUntil(() => spot.b_UnHiding, $"{spot.SceneObject.Name} filling");
        }
        player.WaitUntil(() => manager.m_JobCounter == GameManager_3_1_Ladder.GlueDone, "the glue on");
        player.DropInHand(Paw);
        player.WaitUntil(() => !Tube.SceneObject.ActiveInHierarchy, "the paw gone with the tube");
    }

    /// <summary>Takes the new rung and drops it on its outline.</summary>
    public void SetNewRung()
    {
        Take(NewRung);
        player.Bring(NewRung.Transform, Player.At(RungPlace));
        player.Release();
        player.WaitUntil(() => NewRung.m_state == G_31_Stair_New.EState.Complited, "the new rung in its place");
    }

    /// <summary>Waits for the screws to rise and the screwdriver to come, and turns both screws in.</summary>
    public void ScrewsIn()
    {
        player.WaitUntil(() => manager.m_JobCounter == GameManager_3_1_Ladder.ScrewsRisen, "the screws back in their holes");
        foreach (G_31_Shurup screw in manager.m_Shurups) Turn(screw);
    }

    /// <summary>The whole repair, from the ladder clear of the fade to the last screw in.</summary>
    public void Repair()
    {
        WaitForTheScrewdriver();
        ScrewsOut();
        HandOverRung();
        SwatBugs();
        Glue();
        SetNewRung();
        ScrewsIn();
    }
}
