/*
 * A distinct BaseSaveInfo type that adds no fields of its own.
 */
namespace Pithead.Economy;

public class PlayerRecordInfo : BaseSaveInfo;
