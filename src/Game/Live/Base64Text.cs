using System.Buffers.Text;

namespace Torvik.Game.Live;

/// <summary>Base64 as it comes off the network, where it may be anything.</summary>
static class Base64Text
{
    public static byte[]? Decode(string? text) => text is not null && Base64.IsValid(text) ? Convert.FromBase64String(text) : null;
}
