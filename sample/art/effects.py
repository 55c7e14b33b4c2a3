"""Draws the spark and the ripple of the page "Effects"."""
import math
import subprocess
from pathlib import Path

FOLDER = Path(__file__).parent.parent / "content/ui/effects.asset"
SIDE = 64


def disc(name, colour_at):
    """Saves a picture that fades out toward its rim; colour_at takes x and y from -1 to 1."""
    places = [(2 * step + 1) / SIDE - 1 for step in range(SIDE)]
    pixels = bytes(
        round(255 * part) for y in places for x in places for part in (*colour_at(x, y), max(1 - x * x - y * y, 0) ** 2)
    )
    command = ["convert", "-size", f"{SIDE}x{SIDE}", "-depth", "8", "rgba:-", "-strip", f"PNG32:{FOLDER / name}"]
    subprocess.run(command, input=pixels, check=True)


def draw():
    disc("spark.png", lambda x, y: (1, 1, 1))
    disc("ripple.png", lambda x, y: (0.5 + math.sin(y * 11) / 2, 0.5 + math.sin(x * 7) / 4, 0.5))
