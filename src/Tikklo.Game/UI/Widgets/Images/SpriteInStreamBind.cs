namespace Tikklo.Game;

/// <summary>Loads a background picture into the image on its node, when it is asked to.</summary>
public sealed class SpriteInStreamBind : Component
{
    public string filePath = "Bg_00/Bg_00_01";

    public string GetPath() => filePath;

    public void SetPath(string path, string fileName)
    {
        filePath = $"{path}/{fileName}";
        StageLog.Info(filePath);
    }

    /// <param name="callback">Told whether the image has its picture now.</param>
    public void LoadSpriteFromSteamingAssets(Action<bool>? callback)
    {
        if (this.Get<Image>() is not { } imageItem)
        {
            callback?.Invoke(false);
            StageLog.Error("error in SpriteInStreamBind");
            return;
        }

        StartRoutine(AssetsPool.Instance.LoadGameBgFromStreamingWebRequest(filePath, sprite =>
        {
            imageItem.Sprite = sprite;
            callback?.Invoke(sprite is not null);
        }));
    }

    protected override void OnDestroy() => this.Get<Image>()?.Sprite = null;
}
