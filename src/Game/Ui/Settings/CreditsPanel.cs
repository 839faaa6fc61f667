/*
 * Springs the credits' scroll view towards a marker each frame, after OnEnable has put it at the
 * top and pointed the back key at Settings.
 */
namespace Torvik.Game.Ui;

/// <summary>A marker that travels down the credits, which scroll to follow it.</summary>
public sealed class CreditsPanel : Component
{
    public const float m_topScrollValue = -258, m_bottomScrollValue = -3300;
    const float SpringStrength = 0.4f;

    public required GUIClickEventReceiver Backbutton;
    public required ScrollView _ScrollView;

    protected override void OnEnable()
    {
        if (Object.GetInParent<GUIClickEventReceiver>() is { } backKey) backKey.clickType = ClickType.Settings;
        _ScrollView.StopMovement();
        _ScrollView.Transform.LocalPosition = new Vector3(0, -m_topScrollValue, 0);
    }

    protected override void OnUpdate()
    {
        var marker = _ScrollView.Transform.InverseTransformPoint(Transform.Position);
        // Marker and view move in opposite directions: a marker at -1000 asks for 1000, while one
        // at -100 is clamped to -258 and asks for 258.
        float y = Math.Clamp(marker.Y, m_bottomScrollValue, m_topScrollValue);
        _ScrollView.SpringTo(new Vector3(0, -y, -marker.Z), SpringStrength);
    }
}
