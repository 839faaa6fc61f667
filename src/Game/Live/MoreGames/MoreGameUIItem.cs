namespace ZQMoreGames;

/// <summary>One page of the more-games popup: a banner and a download button, both of which lead to the store.</summary>
public sealed class MoreGameUIItem : Component
{
    /// <summary>The viewport height that landscape pages are drawn for.</summary>
    const float LandscapeHeight = 1536;

    public required Picture _image;
    public required Button _openURLBtn;
    public required Button _downloadBtn;
    public StructGameInfo? m_GameInfo;

    protected override void OnCreate()
    {
        _openURLBtn.Clicked += OnOpenURLClick;
        _downloadBtn.Clicked += OnOpenURLClick;
    }

    public void SetData(Panel rect)
    {
        if (m_GameInfo is null) return;

        _image.Texture = m_GameInfo.m_Image;
        _image.SetNativeSize();
        _downloadBtn.Target?.Color = m_GameInfo.DownloadBtnColor;
        if (_downloadBtn.Object.GetInChildren<Label>(true) is { } caption)
        {
            caption.Text = m_GameInfo.DownloadBtnTxt;
            caption.Color = m_GameInfo.DownloadBtnTxtColor;
        }

        if (ZQMoreGameManger.m_MoreGamesOrientation != MOREGAMES_ORIENTATION.LANDSCAPE || rect.ClipSize is not { } viewport) return;

        var offset = (LandscapeHeight - viewport.Y) / 2;
        _image.Transform.LocalPosition = new Vector3(0, offset, 1);
        _downloadBtn.Transform.LocalPosition += new Vector3(0, 2 * offset, 0);
    }

    public void OnOpenURLClick() => Device.OpenUrl(m_GameInfo?.StoerURL);
}
