namespace HouseFixers.Services;

/// <summary>
/// The desktop's extras: small picture dialogs inside the game instead of a store page or a
/// system prompt. Quitting asks with a big tick and a big cross; rating shows five stars; the
/// site link shows an "about" card with the waving bear. A dim cover behind each dialog catches
/// every tap meant for the menu beneath. The dialogs belong to the menu's screen and close with it.
/// </summary>
public sealed class ExtrasDialogs : Behaviour, IBriskoExtra
{
    private const int Stars = 5;

    private SceneObject _cover = null!;
    private SceneObject _quit = null!;
    private SceneObject _rate = null!;
    private SceneObject _about = null!;
    private SpriteRenderer[] _starPictures = [];
    private Sprite _starEmpty = null!;
    private Sprite _starFull = null!;
    private Action<int>? _onRated;
    private Action? _onQuit;
    private int _rating;

    // The stars light one by one up to the one chosen, each with its note, and stay lit a
    // moment so that the child sees the choice before the dialog goes.
    private readonly WaitSeconds _starStep = new(0.18f);
    private readonly WaitSeconds _ratingShown = new(0.8f);
    private Sequence? _lighting;

    /// <summary>The note of each star as it lights, the first star's lowest.</summary>
    public static SoundClip[] StarSounds { get; } = [.. Enumerable.Range(0, Stars).Select(i => new SoundClip($"sfx/star_lit_{i + 1}", () => InterfaceSounds.StarLit(i)))];

    public int GetRateValue() => _rating;

    public void AppTryQuit()
    {
        PlatformCalls.Record(nameof(AppTryQuit));
        Show(_quit);
    }

    public void ShowRate(Action<int> _onRateDialog)
    {
        PlatformCalls.Record(nameof(ShowRate));
        _onRated = _onRateDialog;
        ShowRating();
        Show(_rate);
    }

    public void ShowSite()
    {
        PlatformCalls.Record(nameof(ShowSite));
        Show(_about);
    }

    /// <summary>Builds the dialogs on the screen that opens them and makes them the game's extras service.</summary>
    public static ExtrasDialogs Install(SceneObject screen, GameAudio audio, Action? onQuit = null)
    {
        SceneObject root = screen.Child("Dialogs", 0f, 0f, -7f);
        ExtrasDialogs dialogs = root.Add(new ExtrasDialogs { _onQuit = onQuit });
        dialogs.Build(root, audio);
        BriskoExtra._get = dialogs;
        return dialogs;
    }

    public void QuitYes()
    {
        PlatformCalls.Record("Quit");
        HideAll();
        _onQuit?.Invoke();
    }

    public void QuitNo() => HideAll();

    public void CloseDialog() => HideAll();

    // A second star tapped while the first choice lights up changes nothing.
    public void RateChosen(CButton_Prm star)
    {
        if (_lighting is { IsRunning: true }) return;
        _rating = star._int;
        _lighting = StartSequence(LightStarsAndClose());
    }

    private IEnumerator LightStarsAndClose()
    {
        for (int lit = 1; lit <= _rating; lit++)
        {
            ShowStars(lit);
            SoundManager.insta?.PlaySound(StarSounds[lit - 1]);
            yield return _starStep;
        }
        yield return _ratingShown;
        HideAll();
        _onRated?.Invoke(_rating);
        _onRated = null;
    }

    // Leaving the screen shuts any dialog still open, so none is ever left over another screen.
    protected override void OnDeactivated() => HideAll();

    private void ShowRating() => ShowStars(_rating);

    private void ShowStars(int lit)
    {
        for (int i = 0; i < Stars; i++) _starPictures[i].Sprite = i < lit ? _starFull : _starEmpty;
    }

    private void Build(SceneObject root, GameAudio audio)
    {
        _cover = root.Child("Cover");
        _cover.Scaled(40f / 0.04f, 14f / 0.04f);
        _cover.Add(new SpriteRenderer { Sprite = World.Assets.GetSprite(HouseScene.WhitePicture), Color = new Color(0.1f, 0.07f, 0.05f, 0.55f), SortingOrder = 700 });
        _cover.Add(new BoxCollider3D { Size = new Vector3(0.04f, 0.04f, 0.1f) });

        _quit = Dialog(root, "Quit");
        Button(_quit, "Yes", "frame/dialog_tick", -1.7f, -0.3f, nameof(QuitYes), audio);
        Button(_quit, "No", "frame/dialog_cross", 1.7f, -0.3f, nameof(QuitNo), audio);

        _rate = Dialog(root, "Rate");
        _starEmpty = World.Assets.GetSprite("frame/dialog_star_empty");
        _starFull = World.Assets.GetSprite("frame/dialog_star_full");
        _starPictures = new SpriteRenderer[Stars];
        for (int i = 0; i < Stars; i++)
        {
            ButtonBase star = Button(_rate, $"Star{i + 1}", "frame/dialog_star_empty", (i - 2) * 1.55f, 0.4f, nameof(RateChosen), audio);
            star.m_send_params = true;
            star.m_params = new CButton_Prm { _int = i + 1 };
            _starPictures[i] = star.SceneObject.RequireBehaviour<SpriteRenderer>();
        }
        Button(_rate, "Close", "frame/dialog_cross", 0f, -1.9f, nameof(CloseDialog), audio).Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);

        _about = Dialog(root, "About");
        _about.PictureChild("Picture", "frame/about_card_picture", 0f, 0.35f, order: 720, z: -0.1f);
        Button(_about, "Close", "frame/dialog_cross", 0f, -2.2f, nameof(CloseDialog), audio).Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);

        HideAll();
    }

    private static SceneObject Dialog(SceneObject root, string name)
    {
        SceneObject dialog = root.Child(name, 0f, 0f, -0.2f);
        dialog.PictureChild("Panel", "frame/dialog_panel", order: 710);
        return dialog;
    }

    private ButtonBase Button(SceneObject dialog, string name, string picture, float x, float y, string function, GameAudio audio)
    {
        ButtonBase button = ButtonFactory.Make(dialog, name, picture, x, y, this, function, audio.Click, order: 730);
        button.Transform.LocalPosition += new Vector3(0, 0, -0.3f);
        return button;
    }

    private void Show(SceneObject dialog)
    {
        HideAll();
        _cover.SetActive(true);
        dialog.SetActive(true);
    }

    private void HideAll()
    {
        _cover.SetActive(false);
        _quit.SetActive(false);
        _rate.SetActive(false);
        _about.SetActive(false);
    }
}
