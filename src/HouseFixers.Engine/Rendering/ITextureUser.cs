namespace HouseFixers.Engine;

/// <summary>A drawable that tells which textures it shows, so that the rest can be released.</summary>
public interface ITextureUser
{
    void CollectTextures(ICollection<Texture> into);
}
