using HouseFixers.Games.Room2.Bed;

namespace HouseFixers.Tests.Bed;

/// <summary>
/// The whole game with the bed, both its halves, and the child's ways through them: take the
/// saw, put it on a line and saw to and fro until the end falls, hand it back; then pull the
/// ropes down until each frame part locks in, set the nails and hammer them home, each done by
/// the player's touches.
/// </summary>
public sealed class BedGame(ulong seed = 1) : MiniGameFixture<GameManager_2_2_Bed>(EScenaType._2_Game2_Bed_cutting, seed)
{
    public G_01_Lapa Paw => Manager.m_lapa;

    public G22_Saw2 Saw => (G22_Saw2)Paw.m_items[0]._item;

    public G22_Line[] Lines => Manager.m_lines;

    public G22_Desk Desk => Manager.m_desk;

    public SceneObject MakingGroup => Game.Group(EScenaType._2_Game21_BedMaking);

    public GameManager_2_21_BedMaking Making => MakingGroup.RequireBehaviour<GameManager_2_21_BedMaking>();

    public TouchItemControl Controller => Game.Manager.m_itemController;

    public bool Sawing => ((SilentAudioBackend)World.Audio.Backend).IsLooping(Saw.m_audio.Clip!);

    public int Played(ESound sound) => Game.Audio.CountStarts(GameSounds.EffectName(sound));

    /// <summary>Holds the saw, once the paw has put it down.</summary>
    public void TakeSaw()
    {
        Player.WaitForDelivery(Saw);
        Player.PickUp(Saw);
    }

    /// <summary>With the saw in the finger, brings its teeth onto a line, where it settles.</summary>
    public void PutOn(G22_Line line)
    {
        Vector2 at = Player.At(line.SceneObject) + BedCuttingScene.HandleFromTeeth;
        Player.Bring(Saw.Transform, at);
        Player.WaitUntil(() => Saw.m_state == G22_Saw2.EState.Cutting && Controller.m_follow_Item == Saw, "the saw settling on the line", 1);
    }

    /// <summary>Saws to and fro about the handle, the finger still down, until the cut is done.</summary>
    public void SawThrough()
    {
        int cuts = Manager.m_JobCounter;
        Player.RubUntil(Saw.Transform, Player.At(Saw.SceneObject), () => Manager.m_JobCounter > cuts, "the cut");
    }

    /// <summary>Takes the saw, puts it on the line and saws the end off, then lifts the finger.</summary>
    public void Cut(G22_Line line)
    {
        TakeSaw();
        PutOn(line);
        SawThrough();
        Player.Release();
    }

    /// <summary>Both ends sawn off; the paw comes for the saw and the game goes on to bed making.</summary>
    public void CutBoth()
    {
        Cut(Lines[0]);
        Cut(Lines[1]);
    }

    /// <summary>Waits until bed making is on screen and takes touches.</summary>
    public void WaitForMaking() =>
        Player.WaitUntil(() => MakingGroup.ActiveSelf && !Game.ControlBlocked, "bed making after the cutting");

    /// <summary>From the main menu straight into bed making, as the cutting's end does, until play can begin.</summary>
    public void EnterMaking()
    {
        Game.WaitForMenu();
        Game.Manager.SwitchScene(Game.Manager.m_MainMenu, MakingGroup);
        Player.WaitForControl();
    }

    public G221_Ropes Ropes => Making.m_ropes;

    public SceneObject Grip => Ropes.SceneObject.Transform.Find("Grip")!.SceneObject;

    public G221_Karkas[] Rails => Array.ConvertAll(Making.m_parts, p => p.RequireBehaviour<G221_Karkas>());

    public G221_Nail[] Nails => [.. Making.m_lapa.m_items.Take(3).Select(i => (G221_Nail)i._item)];

    public G221_Hammer Hammer => Making.m_Hammer;

    /// <summary>Waits until the ropes can be taken.</summary>
    public void WaitForRopes() => Player.WaitUntil(() => Ropes.m_Enable, "the ropes hanging ready");

    /// <summary>Takes hold of the grip, to pull the ropes with.</summary>
    public void TakeGrip()
    {
        WaitForRopes();
        Player.Press(Player.At(Grip));
        if (!Ropes.m_Catched) throw new InvalidOperationException("the ropes were not taken");
    }

    /// <summary>Pulls the ropes down, holding on, until the rail on them locks in, then lets go.</summary>
    public void PullIn(int rail)
    {
        TakeGrip();
        Player.DragTo(new Vector2(Player.Finger.X, BedMakingScene.RailHeights[rail] + BedMakingScene.GripFromHang.Y - 0.4f));
        Player.HoldUntil(() => Making.m_JobCounter > rail, $"rail {rail + 1} to lock in");
        Player.Release();
    }

    /// <summary>Takes the nail the paw has put down and brings it onto a place, where it is set.</summary>
    public void SetNail(G221_Nail nail, Vector2 place)
    {
        Player.WaitForDelivery(nail);
        Player.PickUp(nail);
        int jobs = Making.m_JobCounter;
        Player.Bring(nail.Transform, place);
        Player.WaitUntil(() => Making.m_JobCounter > jobs, $"{nail.SceneObject.Name} to be set", 1);
        Player.Release();
    }

    /// <summary>Both rails in and the three nails set, one on each cross.</summary>
    public void RailsAndNails()
    {
        PullIn(0);
        PullIn(1);
        for (int i = 0; i < Nails.Length; i++) SetNail(Nails[i], BedMakingScene.NailPlaces[i]);
    }

    /// <summary>Holds the hammer, once the paw has put it down.</summary>
    public void TakeHammer()
    {
        Player.WaitForDelivery(Hammer);
        Player.PickUp(Hammer);
    }

    /// <summary>With the hammer in the finger, holds its face on the nail's head until the nail is home.</summary>
    public void DriveHome(NailHammer hammer, G221_Nail nail)
    {
        Player.Bring(hammer.m_KickPoint, Player.At(nail.SceneObject));
        Player.HoldUntil(() => nail.m_WorkSmall.ActiveSelf, $"{nail.SceneObject.Name} to be driven home");
    }

    /// <summary>Every nail driven home and the hammer let go: the paw comes for it and takes it.</summary>
    public void HammerAllHome()
    {
        TakeHammer();
        foreach (G221_Nail nail in Nails) DriveHome(Hammer, nail);
        Player.Release();
    }

    /// <summary>The whole bed: cut, put together and nailed.</summary>
    public void Repair()
    {
        CutBoth();
        WaitForMaking();
        RailsAndNails();
        HammerAllHome();
    }
}
