/*
 * Holds a string key on its node, empty until one is assigned.
 */
namespace Pithead.Framework;

public sealed class LocalzitionCom : Component
{
    public string key = "";
}
