/*
 * Lays one event out as a flat row: the envelope of BaseData, the event's own facts, and three
 * groups of key and value columns. Halvex.SendEvent sets the facts, calls SetParameters if there
 * is a bag, and then has the envelope filled and the record written. SetParameters copies the bag
 * by position, and At supplies blanks for the columns left over.
 */
namespace HalvexSDK;

/// <summary>One named event. The service takes its parameters as numbered columns, eight of each kind.</summary>
public sealed class EventData : BaseData
{
    public string type = "";
    public int level;
    /// <summary>
    /// SendEvent replaces an empty id with that of the level started last.
    /// </summary>
    public string level_id = "";

    /// <summary>Milliseconds that the level took.</summary>
    public long level_time;

    /// <summary>The player's lifetime ad revenue so far.</summary>
    public float ltv;

    /// <summary>
    /// A column's number is the parameter's place within its kind, counted from 1. Setting the
    /// texts "a" and "b" and the int "n" fills string columns 1 and 2 and int column 1.
    /// </summary>
    public string key_string1 = "";
    public string value_string1 = "";
    public string key_string2 = "";
    public string value_string2 = "";
    public string key_string3 = "";
    public string value_string3 = "";
    public string key_string4 = "";
    public string value_string4 = "";
    public string key_string5 = "";
    public string value_string5 = "";
    public string key_string6 = "";
    public string value_string6 = "";
    public string key_string7 = "";
    public string value_string7 = "";
    public string key_string8 = "";
    public string value_string8 = "";

    /// <summary>
    /// 0 is also a real value, so it is the empty key that marks an int column as unused.
    /// </summary>
    public string key_int1 = "";
    public int value_int1;
    public string key_int2 = "";
    public int value_int2;
    public string key_int3 = "";
    public int value_int3;
    public string key_int4 = "";
    public int value_int4;
    public string key_int5 = "";
    public int value_int5;
    public string key_int6 = "";
    public int value_int6;
    public string key_int7 = "";
    public int value_int7;
    public string key_int8 = "";
    public int value_int8;

    /// <summary>
    /// A float given to Params.Set is widened to double and lands here, while an int goes to the
    /// int columns.
    /// </summary>
    public string key_double1 = "";
    public double value_double1;
    public string key_double2 = "";
    public double value_double2;
    public string key_double3 = "";
    public double value_double3;
    public string key_double4 = "";
    public double value_double4;
    public string key_double5 = "";
    public double value_double5;
    public string key_double6 = "";
    public double value_double6;
    public string key_double7 = "";
    public double value_double7;
    public string key_double8 = "";
    public double value_double8;

    /// <summary>
    /// Free text that takes none of the eight text columns, such as the JSON of an ad event.
    /// </summary>
    public string custom_data = "";

    /// <summary>
    /// The order of the Set calls decides the columns, so reordering them at a call site moves
    /// values to other columns. Indexes 0 to 7 have to keep covering Params.MaxParameterCount.
    /// Every column is written, so nothing of an earlier bag remains.
    /// </summary>
    internal void SetParameters(Params bag)
    {
        (key_string1, value_string1) = At(bag.stringVals, 0, "");
        (key_string2, value_string2) = At(bag.stringVals, 1, "");
        (key_string3, value_string3) = At(bag.stringVals, 2, "");
        (key_string4, value_string4) = At(bag.stringVals, 3, "");
        (key_string5, value_string5) = At(bag.stringVals, 4, "");
        (key_string6, value_string6) = At(bag.stringVals, 5, "");
        (key_string7, value_string7) = At(bag.stringVals, 6, "");
        (key_string8, value_string8) = At(bag.stringVals, 7, "");

        (key_int1, value_int1) = At(bag.intVals, 0, 0);
        (key_int2, value_int2) = At(bag.intVals, 1, 0);
        (key_int3, value_int3) = At(bag.intVals, 2, 0);
        (key_int4, value_int4) = At(bag.intVals, 3, 0);
        (key_int5, value_int5) = At(bag.intVals, 4, 0);
        (key_int6, value_int6) = At(bag.intVals, 5, 0);
        (key_int7, value_int7) = At(bag.intVals, 6, 0);
        (key_int8, value_int8) = At(bag.intVals, 7, 0);

        (key_double1, value_double1) = At(bag.doubleVals, 0, 0d);
        (key_double2, value_double2) = At(bag.doubleVals, 1, 0d);
        (key_double3, value_double3) = At(bag.doubleVals, 2, 0d);
        (key_double4, value_double4) = At(bag.doubleVals, 3, 0d);
        (key_double5, value_double5) = At(bag.doubleVals, 4, 0d);
        (key_double6, value_double6) = At(bag.doubleVals, 5, 0d);
        (key_double7, value_double7) = At(bag.doubleVals, 6, 0d);
        (key_double8, value_double8) = At(bag.doubleVals, 7, 0d);

        custom_data = bag.customData;
    }

    /// <summary>
    /// With two texts set, index 1 gives the second and index 2 an empty key with the unused value.
    /// Without the range check, GetAt would throw for a bag that is not full.
    /// </summary>
    private static KeyValuePair<string, T> At<T>(OrderedDictionary<string, T> values, int index, T unused) =>
        index < values.Count ? values.GetAt(index) : new("", unused);
}
