"""Synthesises the music, the clicks and Ember's voice."""
import array
import io
import math
import wave

from render import run, target

RATE = 32000
BEAT = 60 / 76

# One bar a line: its chord, and the tune as (beat, note), in MIDI numbers on the pentatonic scale of D.
BARS = [
    ((50, 57, 66), [(0, 78), (1, 81), (1.5, 83), (2, 81), (3, 78)]),
    ((47, 54, 62), [(0, 76), (1, 74), (2, 71), (3.5, 74)]),
    ((43, 50, 59), [(0, 76), (1, 78), (1.5, 76), (2, 74), (3, 71)]),
    ((45, 52, 64), [(0, 69), (2.5, 74), (3, 76)]),
    ((50, 57, 66), [(0, 78), (1, 81), (1.5, 83), (2, 86), (3, 83)]),
    ((47, 54, 62), [(0, 81), (1.5, 78), (2, 83), (3, 81)]),
    ((43, 50, 59), [(0, 78), (1, 76), (2, 71), (3, 76)]),
    ((50, 57, 64), [(0, 74)]),
]


def tone(note, seconds, partials, attack=.004):
    """Sine partials, each as (multiple of the pitch, loudness, decay a second)."""
    turn = math.tau * 440 * 2 ** ((note - 69) / 12)
    for index in range(int(seconds * RATE)):
        time = index / RATE
        envelope = min(time / attack, 1, (seconds - time) / (seconds * .3))
        yield envelope * sum(level * math.exp(-decay * time) * math.sin(turn * multiple * time)
                             for multiple, level, decay in partials)


def pluck(note):
    return tone(note, 2.2, [(1, 1, 2.2), (2, .35, 4), (3, .16, 7), (4, .05, 11)])


def bell(note, seconds=1.2):
    return tone(note, seconds, [(1, 1, 4 / seconds), (2.76, .14, 12 / seconds), (5.4, .03, 24 / seconds)])


def mix(seconds, sounds):
    """Adds (start, level, samples). What runs over the end comes in at the start, so a loop has no seam."""
    out = [0.0] * int(seconds * RATE)
    for start, level, samples in sounds:
        for index, sample in enumerate(samples, int(start * RATE)):
            out[index % len(out)] += level * sample
    return out


def music():
    notes = []
    for bar, (chord, tune) in enumerate(BARS):
        start = bar * 4 * BEAT
        notes += [(start + beat * BEAT, 1, pluck(note)) for beat, note in tune]
        notes += [(start + step * BEAT / 2, .38, pluck(chord[voice] + 12 * (step > 3 and voice == 0)))
                  for step, voice in enumerate([0, 1, 2, 1, 0, 1])]
        notes += [(start, .16, tone(note, 5 * BEAT, [(1, 1, 0), (1.003, .6, 0), (2, .15, 0)], attack=1))
                  for note in chord]
    seconds = len(BARS) * 4 * BEAT
    dry = mix(seconds, notes)
    return mix(seconds, [(0, 1, dry), (.083, .16, dry), (BEAT * .75, .24, dry), (BEAT * 1.5, .1, dry)])


def voice():
    """A small sung "hello": harmonics of a gliding pitch, shaped by the resonances of one vowel after another."""
    # time, loudness, pitch, first resonance, second resonance
    keys = [(0, 0, 400, 700, 2100), (.06, .9, 450, 720, 2200), (.17, 1, 480, 700, 2100), (.23, .35, 450, 420, 1500),
            (.3, .4, 500, 420, 1300), (.38, 1, 620, 680, 1150), (.6, .85, 540, 580, 1000), (.85, 0, 500, 450, 880)]
    phase = 0
    for before, after in zip(keys, keys[1:]):
        count = int((after[0] - before[0]) * RATE)
        for index in range(count):
            blend = (1 - math.cos(math.pi * index / count)) / 2
            level, pitch, low, high = (a + (b - a) * blend for a, b in zip(before[1:], after[1:]))
            phase += math.tau * pitch * (1 + .012 * math.sin(38 * (before[0] + index / RATE))) / RATE
            yield level * sum(math.sin(n * phase) * (1 / (1 + ((n * pitch - low) / 170) ** 2)
                                                     + .45 / (1 + ((n * pitch - high) / 220) ** 2))
                              for n in range(1, 9))


def save(name, samples, peak):
    samples = list(samples)
    gain = 32767 * peak / max(map(abs, samples))
    data = io.BytesIO()
    with wave.open(data, "wb") as file:
        file.setparams((1, 2, RATE, 0, "NONE", ""))
        file.writeframes(array.array("h", (round(sample * gain) for sample in samples)).tobytes())
    sound = data.getvalue()
    if name.endswith(".ogg"):
        sound = run("oggenc", "--quiet", "--quality", 4, "--serial", 1, "-", data=sound)
    target(f"../files/sound/{name}").write_bytes(sound)


def record():
    save("festival.ogg", music(), .35)
    save("click.wav", bell(86, .09), .22)
    save("back.wav", bell(79, .11), .22)
    save("chime.ogg", mix(1.5, [(step * .08, 1, bell(note)) for step, note in enumerate([81, 86, 90])]), .25)
    save("ember-hello.ogg", voice(), .35)
