namespace HouseFixers.Engine;

/// <summary>
/// The game's pictures by name ("frame/bear_head"), read from catalogs and kept as textures
/// whose pixels rasterise on first use. Between screens, <see cref="ReleaseUnused"/> frees the
/// pixels of every picture that nothing on stage shows, so memory follows the current screen.
/// </summary>
public sealed class AssetLibrary
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    private readonly List<IPictureCatalog> _catalogs = [];
    private readonly Dictionary<string, Texture> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, Vector2 Pivot), Sprite> _sprites = [];
    private readonly HashSet<Texture> _inUse = [];
    private readonly HashSet<Texture> _wanted = [];
    private readonly HashSet<Texture> _also = [];
    private readonly List<Texture> _made = [];

    public void AddCatalog(IPictureCatalog catalog) => _catalogs.Add(catalog);

    /// <summary>The picture's texture, the same object on every call.</summary>
    public Texture GetTexture(string name)
    {
        if (_textures.TryGetValue(name, out Texture? known)) return known;
        var texture = new Texture(name, Load(name));
        _textures.Add(name, texture);
        return texture;
    }

    /// <summary>A sprite of the whole picture; <paramref name="pivot"/> defaults to its centre.</summary>
    public Sprite GetSprite(string name, Vector2? pivot = null)
    {
        (string Name, Vector2 Pivot) key = (name, pivot ?? Centre);
        if (!_sprites.TryGetValue(key, out Sprite? sprite))
        {
            sprite = new Sprite(GetTexture(name), pivot: key.Pivot);
            _sprites.Add(key, sprite);
        }
        return sprite;
    }

    /// <summary>
    /// Makes a texture drawn in code available by its name, and hands it to <see cref="Backend"/>
    /// to make its own copy ahead of the first frame that shows it.
    /// </summary>
    public void Register(Texture texture)
    {
        if (_textures.TryGetValue(texture.Name, out Texture? known))
        {
            if (known == texture) return;
            throw new ArgumentException($"another texture is already called '{texture.Name}'", nameof(texture));
        }
        _textures.Add(texture.Name, texture);
        _made.Add(texture);
        Backend?.PrepareAhead(_made);
        _made.Clear();
    }

    /// <summary>
    /// The window's drawing backend, told when a picture is released; none when headless. A backend
    /// that arrives after the first screen was prepared is handed that screen's pictures to make.
    /// </summary>
    public IRenderBackend? Backend
    {
        get;
        set
        {
            field = value;
            value?.PrepareAhead(_wanted);
        }
    }

    /// <summary>Releases unused pictures here and in <see cref="Backend"/>.</summary>
    public void ReleaseUnused(World world) => ReleaseUnused(world, Backend);

    /// <summary>
    /// Drops the pixels, here and in <paramref name="backend"/>, of every picture that no live
    /// drawable shows and that the screen being prepared (<see cref="PrepareAhead"/>) does not
    /// hold; they rasterise again when next shown. Textures made in code have nothing to come
    /// back from, so they stay.
    /// </summary>
    public void ReleaseUnused(World world, IRenderBackend? backend)
    {
        CollectTexturesInUse(world, _inUse);
        foreach (Texture texture in _textures.Values)
        {
            if (texture.Source == null || _inUse.Contains(texture) || _wanted.Contains(texture)) continue;
            texture.ReleasePixels();
            backend?.Release(texture);
        }
        _inUse.Clear();
    }

    /// <summary>
    /// Gets the screen made of <paramref name="parts"/> (a scene group, the objects shared by all
    /// screens) ready while the one before it is still on view: every picture that any drawable in
    /// them may show, switched on or not, is handed to the backend to make ahead and kept from
    /// <see cref="ReleaseUnused"/>, and each <see cref="IPreparedAhead"/> behaviour in them starts
    /// its own work. The pictures of the screen prepared before are no longer held.
    /// </summary>
    public void PrepareAhead(params ReadOnlySpan<SceneObject> parts)
    {
        _wanted.Clear();
        foreach (SceneObject part in parts) PrepareUnder(part, _wanted);
        Backend?.PrepareAhead(_wanted);
    }

    /// <summary>
    /// Prepares one more part of the screen prepared last, as <see cref="PrepareAhead"/> does, and
    /// holds its pictures with the rest: a part marked <see cref="PreparedApart"/>, about to be shown.
    /// </summary>
    public void PrepareAlso(SceneObject part)
    {
        PrepareUnder(part, _also);
        _wanted.UnionWith(_also);
        Backend?.PrepareAhead(_also);
        _also.Clear();
    }

    // Parts marked to be prepared apart are left to their owner, unless asked for by name.
    private static void PrepareUnder(SceneObject obj, HashSet<Texture> into)
    {
        foreach (Behaviour behaviour in obj.Behaviours)
        {
            if (behaviour is ITextureUser user) user.CollectTextures(into);
            if (behaviour is IPreparedAhead prepared) prepared.StartPreparing();
        }
        foreach (Transform child in obj.Transform.Children)
        {
            if (child.SceneObject.GetBehaviour<PreparedApart>() == null) PrepareUnder(child.SceneObject, into);
        }
    }

    /// <summary>Adds every texture that a live drawable of <paramref name="world"/> shows.</summary>
    public static void CollectTexturesInUse(World world, ICollection<Texture> into)
    {
        IReadOnlyList<IDrawable> drawables = world.Drawables;
        for (int i = 0; i < drawables.Count; i++)
        {
            if (drawables[i] is ITextureUser user && ((Behaviour)drawables[i]).IsLive) user.CollectTextures(into);
        }
    }

    private SvgPicture Load(string name)
    {
        foreach (IPictureCatalog catalog in _catalogs)
        {
            if (catalog.TryOpen(name, out string svgText, out string origin)) return SvgPicture.Open(svgText, origin);
        }
        string searched = _catalogs.Count == 0 ? "no catalog" : string.Join(", ", _catalogs);
        throw new AssetException($"picture '{name}' not found: no {PictureNames.ToArtPath(name)} in {searched}");
    }
}
