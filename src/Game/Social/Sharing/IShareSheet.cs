namespace Torvik.Game.Social;

/// <summary>The device's way to hand a picture and a text to another application.</summary>
public interface IShareSheet
{
    void Send(ShareIntent intent);
}

/// <summary>What is shared. Without a stream the text goes alone.</summary>
public sealed record ShareIntent(string Type, string Subject, string Title, string Text, Uri? Stream);
