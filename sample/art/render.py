"""Turns SVG markup into the picture files of the content folder. One SVG unit is one unit of the 540x960 screen."""
import pathlib
import subprocess
import xml.etree.ElementTree as xml

ART = pathlib.Path(__file__).parent
CONTENT = ART.parent / "content"
SCALE = 2

xml.register_namespace("", "http://www.w3.org/2000/svg")


def run(*command, data=None):
    return subprocess.run([str(word) for word in command], input=data, stdout=subprocess.PIPE, check=True).stdout


def load(name):
    return xml.parse(ART / name).getroot()


def markup(elements):
    return "".join(xml.tostring(element, encoding="unicode") for element in elements)


def rasterise(body, box, scale=SCALE):
    """A PNG of the part of a drawing that lies in box (x, y, width, height). The shared paints are at hand."""
    x, y, width, height = box
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" viewBox="{x} {y} {width} {height}" width="{width}" '
           f'height="{height}" stroke-linecap="round" stroke-linejoin="round">{markup(load("paints.svg"))}{body}</svg>')
    return run("rsvg-convert", "--zoom", scale, data=svg.encode())


def target(path):
    file = CONTENT / path
    file.parent.mkdir(parents=True, exist_ok=True)
    return file


def save(path, body, box, scale=SCALE):
    file, picture = target(path), rasterise(body, box, scale)
    if file.suffix == ".jpg":
        run("convert", "png:-", "-strip", "-sampling-factor", "1x1", "-quality", 93, file, data=picture)
    else:
        file.write_bytes(picture)
        run("optipng", "-quiet", "-strip", "all", "-nc", "-np", file)
