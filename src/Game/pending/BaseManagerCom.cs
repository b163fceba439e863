/*
 * Gives components a shared base type that adds no members to Component.
 */
namespace Pithead.Screens;

public class BaseManagerCom : Component;
