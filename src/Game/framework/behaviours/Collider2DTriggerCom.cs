/*
 * Forwards each trigger or contact call to the delegate field that matches it, with the same
 * argument, so that other code can react without a component of its own. An event whose field is
 * null is dropped.
 */
namespace Pithead.Framework;

/// <summary>Passes its node's flat triggers and contacts on to callbacks.</summary>
public sealed class Collider2DTriggerCom : Component, ITrigger2DListener, IContact2DListener
{
    /// <summary>
    /// These are plain delegate fields: "=" replaces the handlers already set, "+=" adds one.
    /// </summary>
    public Action<Collider2D>? onTriggerEntered;
    public Action<Collider2D>? onTriggerStayed;
    public Action<Collider2D>? onTriggerLeft;
    public Action<Contact2D>? onContactBegan;
    public Action<Contact2D>? onContactStayed;
    public Action<Contact2D>? onContactEnded;

    public void OnTrigger2DEntered(Collider2D other) => onTriggerEntered?.Invoke(other);

    public void OnTrigger2DStayed(Collider2D other) => onTriggerStayed?.Invoke(other);

    public void OnTrigger2DLeft(Collider2D other) => onTriggerLeft?.Invoke(other);

    public void OnContact2DBegan(Contact2D contact) => onContactBegan?.Invoke(contact);

    public void OnContact2DStayed(Contact2D contact) => onContactStayed?.Invoke(contact);

    public void OnContact2DEnded(Contact2D contact) => onContactEnded?.Invoke(contact);
}
