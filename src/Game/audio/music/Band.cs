namespace Pathbreaker.Game.Audio;

/// <summary>The instruments the songs are played on: chip voices, mallets, pads, a theremin, a pan flute.</summary>
internal static class Band
{
    /// <summary>The chip lead: a pulse with a singer's delayed vibrato.</summary>
    public static Instrument PulseLead(double duty = 0.25) => new VoiceInstrument(0.1, (hz, gate) =>
    [
        Voice.Square(hz, duty).At(0, gate + 0.1).Vibrato(5.5, 0.18, 0.18).LowPass(6500).Adsr(0.005, 0.15, 0.7, 0.1),
    ]);

    /// <summary>A glockenspiel-like mallet: bright strike, pure ring.</summary>
    public static Instrument Glock() => new VoiceInstrument(0.6, (hz, gate) =>
    [
        Voice.Fm(hz, 4, 1.6, 0.05).At(0, Math.Min(gate, 0.3) + 0.6).Perc(0.001, Math.Min(gate, 0.3) + 0.6),
    ]);

    /// <summary>A round chip bass: triangle body with a little filtered pulse for punch.</summary>
    public static Instrument ChipBass() => new VoiceInstrument(0.06, (hz, gate) =>
    [
        Voice.Triangle(hz).At(0, gate + 0.06).Adsr(0.004, 0.2, 0.75, 0.06),
        Voice.Square(hz, 0.5).At(0, gate + 0.06).LowPass(700, 300).Adsr(0.004, 0.12, 0.4, 0.06).Vol(0.3),
    ]);

    /// <summary>A short plucked pulse for off-beat chords and arpeggios.</summary>
    public static Instrument Pluck(double duty = 0.5, double decay = 0.22) => new VoiceInstrument(decay, (hz, gate) =>
    [
        Voice.Square(hz, duty).At(0, decay).LowPass(3500, 900).Perc(0.002, decay),
    ]);

    /// <summary>A soft, wide pad of detuned saws.</summary>
    public static Instrument SawPad(double cutoff = 1600) => new VoiceInstrument(0.4, (hz, gate) =>
    [
        Voice.Saw(hz).At(0, gate + 0.4).Detune(11).LowPass(cutoff).Adsr(0.12, 0.4, 0.7, 0.4),
    ]);

    /// <summary>The haunted city's lead: a sine with a wide, slow wobble and a hollow octave.</summary>
    public static Instrument Theremin() => new VoiceInstrument(0.18, (hz, gate) =>
    [
        Voice.Sine(hz).At(0, gate + 0.18).Vibrato(5.5, 0.35, 0.06).Adsr(0.035, 0.1, 0.85, 0.18),
        Voice.Triangle(hz * 2).At(0, gate + 0.18).Vibrato(5.5, 0.35, 0.06).Adsr(0.05, 0.1, 0.6, 0.18).Vol(0.15),
    ]);

    /// <summary>A vibraphone: FM strike, motor tremolo and a long ring.</summary>
    public static Instrument Vibes() => new VoiceInstrument(1.0, (hz, gate) =>
    [
        Voice.Fm(hz, 1, 1.3, 0.08).At(0, gate + 1.0).Tremolo(5, 0.35).Perc(0.003, gate + 1.0),
        Voice.Sine(hz * 4).At(0, 0.1).Perc(0.001, 0.08).Vol(0.12),
    ]);

    /// <summary>A spooky little organ: hollow pulse and octave sine, trembling.</summary>
    public static Instrument Organ() => new VoiceInstrument(0.2, (hz, gate) =>
    [
        Voice.Square(hz, 0.5).At(0, gate + 0.2).LowPass(2200).Tremolo(6, 0.25).Adsr(0.06, 0.2, 0.8, 0.2).Vol(0.6),
        Voice.Sine(hz * 2).At(0, gate + 0.2).Tremolo(6, 0.25).Adsr(0.06, 0.2, 0.8, 0.2).Vol(0.4),
    ]);

    /// <summary>An upright bass played pizzicato: a round pluck that dies soon whatever the note's length.</summary>
    public static Instrument Upright() => new VoiceInstrument(0.1, (hz, gate) =>
    [
        Voice.Sine(hz).At(0, Math.Min(gate, 0.5) + 0.1).Perc(0.004, 0.55),
        Voice.Triangle(hz * 2).At(0, Math.Min(gate, 0.5) + 0.1).LowPass(900).Perc(0.003, 0.25).Vol(0.3),
        Voice.White(9).At(0, 0.02).BandPass(1200, 1200, 1).Perc(0.0005, 0.015).Vol(0.15),
    ]);

    /// <summary>A marimba: warm bar plus a quick woody overtone.</summary>
    public static Instrument Marimba() => new VoiceInstrument(0.5, (hz, gate) =>
    [
        Voice.Sine(hz).At(0, 0.5).Perc(0.002, 0.5),
        Voice.Sine(hz * 4).At(0, 0.08).Perc(0.001, 0.07).Vol(0.3),
        Voice.Sine(hz * 10).At(0, 0.02).Perc(0.0005, 0.015).Vol(0.08),
    ]);

    /// <summary>A pan flute: soft tone with breath noise around the pitch.</summary>
    public static Instrument PanFlute() => new VoiceInstrument(0.15, (hz, gate) =>
    [
        Voice.Sine(hz).At(0, gate + 0.15).Vibrato(5, 0.15, 0.2).Adsr(0.03, 0.2, 0.8, 0.15),
        Voice.Triangle(hz).At(0, gate + 0.15).LowPass(hz * 3).Adsr(0.03, 0.2, 0.7, 0.15).Vol(0.3),
        Voice.Pink((uint)hz).At(0, gate + 0.15).BandPass(hz * 2, hz * 2, 5).Adsr(0.02, 0.1, 0.4, 0.15).Vol(0.35),
    ]);

    /// <summary>A brassy saw stab whose filter opens as it's held.</summary>
    public static Instrument Brass() => new VoiceInstrument(0.12, (hz, gate) =>
    [
        Voice.Saw(hz).At(0, gate + 0.12).Detune(8).LowPass(700, 2600).Adsr(0.02, 0.2, 0.65, 0.12),
    ]);

    /// <summary>A driving low saw bass with a plucky filter.</summary>
    public static Instrument SawBass() => new VoiceInstrument(0.05, (hz, gate) =>
    [
        Voice.Saw(hz).At(0, gate + 0.05).LowPass(1200, 350).Adsr(0.003, 0.15, 0.6, 0.05),
        Voice.Sine(hz).At(0, gate + 0.05).Adsr(0.003, 0.15, 0.8, 0.05).Vol(0.6),
    ]);
}
