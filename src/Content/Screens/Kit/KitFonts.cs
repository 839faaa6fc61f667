namespace Torvik.Content;

/// <summary>The reference fonts of one game's labels, which the hub re-points when the language changes.</summary>
public sealed class KitFonts
{
    public static KitFonts Current => Host.State<KitFonts>();

    public UiFont Heading { get; } = new(FontWeight.Heavy);
    public UiFont Body { get; } = new(FontWeight.Regular);
    public UiFont Light { get; } = new(FontWeight.Regular);

    public UiFont For(Lettering style) => style switch { Lettering.Body => Body, Lettering.Light => Light, _ => Heading };
}
