/*
 * Keeps the start and end dates of the three seasonal events as separate day, month and year
 * numbers. ReadEventDates fills them while the configuration is constructed, and the static
 * properties read them back through Instance, which loads the configuration on first use.
 * Halloween, ThankGiving and Chirstmas join the parts again into an EventWindow, built anew at
 * each read.
 */
namespace Corvel.Game;

// The dates of the seasonal events.
public sealed partial record Config
{
    /// <summary>
    /// Declared day first, though dates are read and built year first; all are integers, so a
    /// swapped pair would still compile.
    /// </summary>
    private int dayStartHalloween, monthStartHalloween, yearStartHalloween, dayEndHalloween, monthEndHalloween, yearEndHalloween;
    private int dayStartThankGiving, monthStartThankGiving, yearStartThankGiving;
    private int dayEndThankGiving, monthEndThankGiving, yearEndThankGiving;
    private int dayStartChirstmas, monthStartChirstmas, yearStartChirstmas, dayEndChirstmas, monthEndChirstmas, yearEndChirstmas;

    /// <summary>
    /// Each of the six parts goes through Instance again, so the window follows the current world's
    /// configuration.
    /// </summary>
    public static EventWindow Halloween => new(
        new(YearStartHalloween, MonthStartHalloween, DayStartHalloween), new(YearEndHalloween, MonthEndHalloween, DayEndHalloween));

    public static EventWindow ThankGiving => new(
        new(YearStartThankGiving, MonthStartThankGiving, DayStartThankGiving),
        new(YearEndThankGiving, MonthEndThankGiving, DayEndThankGiving));

    /// <summary>
    /// The day and month properties are spelled Chistmas, the year ones Chirstmas.
    /// </summary>
    public static EventWindow Chirstmas => new(
        new(YearStartChirstmas, MonthStartChistmas, DayStartChistmas), new(YearEndChirstmas, MonthEndChistmas, DayEndChistmas));

    public static int DayStartHalloween => Instance.dayStartHalloween;
    public static int MonthStartHalloween => Instance.monthStartHalloween;
    public static int YearStartHalloween => Instance.yearStartHalloween;
    public static int DayEndHalloween => Instance.dayEndHalloween;
    public static int MonthEndHalloween => Instance.monthEndHalloween;
    public static int YearEndHalloween => Instance.yearEndHalloween;

    public static int DayStartThankGiving => Instance.dayStartThankGiving;
    public static int MonthStartThankGiving => Instance.monthStartThankGiving;
    public static int YearStartThankGiving => Instance.yearStartThankGiving;
    public static int DayEndThankGiving => Instance.dayEndThankGiving;
    public static int MonthEndThankGiving => Instance.monthEndThankGiving;
    public static int YearEndThankGiving => Instance.yearEndThankGiving;

    public static int DayStartChistmas => Instance.dayStartChirstmas;
    public static int MonthStartChistmas => Instance.monthStartChirstmas;
    public static int YearStartChirstmas => Instance.yearStartChirstmas;
    public static int DayEndChistmas => Instance.dayEndChirstmas;
    public static int MonthEndChistmas => Instance.monthEndChirstmas;
    public static int YearEndChirstmas => Instance.yearEndChirstmas;

    /// <summary>
    /// Writes the fields directly, because Instance has no configuration to give until the
    /// constructor has returned. Each date splits into year, month and day, in that order: a start
    /// on 25 October gives month 10 and day 25.
    /// </summary>
    private void ReadEventDates(ContentNode file)
    {
        ((yearStartHalloween, monthStartHalloween, dayStartHalloween), (yearEndHalloween, monthEndHalloween, dayEndHalloween)) =
            EventWindow.Read(file["halloween"]);
        ((yearStartThankGiving, monthStartThankGiving, dayStartThankGiving), (yearEndThankGiving, monthEndThankGiving, dayEndThankGiving)) =
            EventWindow.Read(file["thanksgiving"]);
        ((yearStartChirstmas, monthStartChirstmas, dayStartChirstmas), (yearEndChirstmas, monthEndChirstmas, dayEndChirstmas)) =
            EventWindow.Read(file["christmas"]);
    }
}
