namespace Pithead.Services;

/// <summary>Where an installation came from: the store, or an advert.</summary>
public enum eInstallRef
{
    None = -1,
    GP = 0,
    AD = 1,
}

/// <summary>One receiver of analytics events. It overrides the forms that it can send.</summary>
public class BaseAnalytics
{
    public virtual void InitAnalytics(string appId, string channelId, Action<eInstallRef, string> installRefCb) { }

    public virtual void Event(string s1) { }

    public virtual void Event(string s1, string s2) { }

    public virtual void Event(string s1, string s2, string s3) { }

    public virtual void Event(string s1, Dictionary<string, object> s2) { }

    public virtual string GetEvtName(string s1) => s1;

    public virtual void AchievedLevel(int l) => Event("Level", l.ToString(CultureInfo.InvariantCulture));

    public virtual void Rate(int star) => Event("Rate", star.ToString(CultureInfo.InvariantCulture));

    public virtual void ShowRate() => Event("ShowRate");

    public virtual void TutorialBegin() => Event("TutorialBegin");

    public virtual void TutorialFinish() => Event("TutorialFinish");

    public virtual bool IsInited() => true;
}
