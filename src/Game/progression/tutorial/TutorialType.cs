/*
 * Tells the tutorials apart; the member names are also sent to analytics, so renaming one changes
 * its reports.
 */
namespace Pithead.Progression;

public enum TutorialType
{
    NewPlayer,
    OpBox,
    Star,
    Map,
}
