namespace Cordon.Content;

/// <summary>Blends of voices that several sounds use.</summary>
static class Instruments
{
    extension(Synth synth)
    {
        /// <summary>Metal on metal.</summary>
        public Synth Clack(float start, float pitch, float gain) => synth
            .Hiss(start, 0.04f, (pitch * 1.4f, pitch), gain, focus: 1.5f)
            .Note(start, 0.08f, pitch, gain * 0.4f).Note(start, 0.05f, pitch * 1.63f, gain * 0.3f);

        /// <summary>Something heavy and soft on the ground.</summary>
        public Synth Thud(float start, float gain) => synth
            .Tone(start, 0.18f, (110, 45), gain, attack: 0.005f).Hiss(start, 0.16f, (450, 180), gain / 2, attack: 0.005f);

        /// <summary>A soft struck note, whose overtones die first.</summary>
        public Synth Bell(float start, float length, float pitch, float gain) => synth
            .Note(start, length, pitch, gain, attack: 0.008f)
            .Note(start, length / 2, pitch * 2, gain * 0.25f, attack: 0.008f)
            .Note(start, length / 6, pitch * 3, gain * 0.1f, attack: 0.008f);
    }
}
