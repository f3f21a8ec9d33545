namespace Corvel.Game;

// The dates of the seasonal events.
public sealed partial record Config
{
    public static EventWindow Halloween => Instance.halloween;
    public static EventWindow ThankGiving => Instance.thankGiving;
    public static EventWindow Chirstmas => Instance.chirstmas;

    public static int DayStartHalloween => Halloween.Start.Day;
    public static int MonthStartHalloween => Halloween.Start.Month;
    public static int YearStartHalloween => Halloween.Start.Year;
    public static int DayEndHalloween => Halloween.End.Day;
    public static int MonthEndHalloween => Halloween.End.Month;
    public static int YearEndHalloween => Halloween.End.Year;

    public static int DayStartThankGiving => ThankGiving.Start.Day;
    public static int MonthStartThankGiving => ThankGiving.Start.Month;
    public static int YearStartThankGiving => ThankGiving.Start.Year;
    public static int DayEndThankGiving => ThankGiving.End.Day;
    public static int MonthEndThankGiving => ThankGiving.End.Month;
    public static int YearEndThankGiving => ThankGiving.End.Year;

    public static int DayStartChistmas => Chirstmas.Start.Day;
    public static int MonthStartChistmas => Chirstmas.Start.Month;
    public static int YearStartChirstmas => Chirstmas.Start.Year;
    public static int DayEndChistmas => Chirstmas.End.Day;
    public static int MonthEndChistmas => Chirstmas.End.Month;
    public static int YearEndChirstmas => Chirstmas.End.Year;
}
