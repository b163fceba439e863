/*
 * A UIObject subtype with no members of its own.
 */
namespace Pithead.Screens;

public class TopPanel : UIObject;
