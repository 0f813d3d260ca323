namespace Kerbside.Game.Core;

/// <summary>
/// Where the clock's hour starts: the device's clock, the hour it last ended at, or the scene's value.
/// </summary>
public enum TimeInitType { LocalTime, LastTime, FieldValue }

/// <summary>A city's day clock: runs the hour, turns and colours the sun and tints the sky.</summary>
public sealed class ZeldDayTimeSystem : Component
{
    private const string HourKey = "ZeldDayTimeSystem_NowTime";
    private const int FramesPerStep = 10;
    private const float TurnsPerHour = 0.0417f;

    private static ZeldDayTimeSystem? sington;

    /// <summary>The hour, 0 to 24.</summary>
    public float nowTime;

    /// <summary>Hours for each second of the steps that count, which are those of every tenth frame.</summary>
    public float changeSpeed = 1;

    /// <summary>For authoring: the hour stands still and the fixed colours below apply.</summary>
    public bool isEditorMode;

    public Light sun = null!;
    public SkyLayer sky = null!;
    public Colour sunColor;
    public Colour skyColor;
    public Colour skyBoxColor;
    public float shadowStrength;
    public int index;
    public List<DayTimeData> datas = [];

    /// <summary>The sun's turn within its parent; the hour drives x.</summary>
    public Vector3 nowLightAngle;

    public TimeInitType timeInitType;

    private float _nowTime;
    private bool _initFlag;

    public static ZeldDayTimeSystem? GetSington => sington.IfExists();

    private DayTimeData? Preset => index >= 0 && index < datas.Count ? datas[index] : null;

    /// <summary>Whether the hour lies strictly between the two.</summary>
    public bool IsBetween(float start, float end) => start < nowTime && nowTime < end;

    public void AddTime()
    {
        nowTime++;
        Step();
    }

    /// <summary>Records the fixed colours into the preset at the current hour.</summary>
    public void SettingNowValue()
    {
        if (Preset is not { } preset) return;

        preset.lightColorCurve.AddColor(sunColor, nowTime);
        preset.skyColorCurve.AddColor(skyColor, nowTime);
        preset.skyBoxColorCurve.AddColor(skyBoxColor, nowTime);
        preset.shadowCurve = preset.shadowCurve.With(nowTime, shadowStrength);
    }

    public void ClearNowCurveData()
    {
        if (Preset is not { } preset) return;

        preset.lightColorCurve.Clear();
        preset.skyColorCurve.Clear();
        preset.skyBoxColorCurve.Clear();
        preset.shadowCurve = new Curve();
    }

    public void AddNewData() => datas.Add(new DayTimeData { name = "NewData" + datas.Count });

    protected override void OnCreate()
    {
        sington = this;
        if (isEditorMode) return;

        (_nowTime, _initFlag) = (nowTime, true);
        if (timeInitType == TimeInitType.LastTime) nowTime = Settings.GetFloat(HourKey, nowTime);
        else if (timeInitType == TimeInitType.LocalTime) nowTime = Time.Now.Hour + Time.Now.Minute / 60f;
        Step();
    }

    protected override void OnPhysicsStep()
    {
        if (Time.FrameCount % FramesPerStep != 0) return;

        if (isEditorMode) Show(sunColor, skyColor, skyBoxColor, shadowStrength);
        else Step();
    }

    protected override void OnDestroy()
    {
        if (sington == this) sington = null;
        if (timeInitType == TimeInitType.LastTime) Settings.SetFloat(HourKey, nowTime);
        if (_initFlag && timeInitType != TimeInitType.FieldValue) nowTime = _nowTime;
    }

    private void Step()
    {
        nowTime += changeSpeed * Time.PhysicsStep;
        WrapHour();
        if (Preset is not { } preset)
        {
            Show(sun.Colour, sky.ambient, sky.tint, sky.shadowStrength);
            return;
        }

        Show(preset.lightColorCurve.GetColor(nowTime), preset.skyColorCurve.GetColor(nowTime),
            preset.skyBoxColorCurve.GetColor(nowTime), preset.shadowCurve.Evaluate(nowTime));
    }

    private void WrapHour() => nowTime = nowTime > 24 ? 0 : nowTime < 0 ? 24 : nowTime;

    private void Show(Colour sunlight, Colour ambient, Colour tint, float shadows)
    {
        WrapHour();
        var isDay = IsBetween(6, 18);
        (sun.Colour, sun.Intensity, sun.CastsShadows) = (sunlight, isDay ? 1 : 0, isDay);
        (sky.ambient, sky.tint, sky.shadowStrength) = (ambient, tint, shadows);
        nowLightAngle.X = Scalar.Lerp(-90, 270, nowTime * TurnsPerHour);
        sun.Owner.LocalEuler = nowLightAngle;
    }
}
