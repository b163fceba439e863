/*
 * A separate panel type that behaves just as UIObject does.
 */
namespace Pithead.Progression;

public class TutorialPanel : UIObject;
