#!/usr/bin/env python3
"""Renders the survivor's voice lines with a speech synthesizer into small MP3 clips.

Needs espeak-ng and lame (Debian: apt-get install espeak-ng lame). Reads lines.json beside this
file and writes src/Quorvel.Game/content/voices/: one folder per voice with its clips, and voices.json,
which names every clip with its language and length. The game itself needs neither tool; run this again
after changing a line and commit what it writes.
"""
import array
import json
import os
import shutil
import subprocess
import sys
import tempfile
import wave

HERE = os.path.dirname(os.path.abspath(__file__))
REPO = os.path.dirname(os.path.dirname(HERE))
OUT = os.path.join(REPO, "src", "Quorvel.Game", "content", "voices")
RATE = 16000
BITRATE = 16
# Quiet frames at either end are cut, leaving this much silence around the words.
EDGE_SECONDS = 0.06
SILENCE = 300


def speak(text, language, voice, wav_path):
    subprocess.run(
        ["espeak-ng", "-v", f"{language}+{voice['variant']}", "-p", str(voice["pitch"]), "-s", str(voice["speed"]),
         "-g", str(voice["gap"]), "-w", wav_path, text],
        check=True)


def trim(wav_path):
    """Cuts the silence espeak-ng leaves around the words; returns the length in seconds that is kept."""
    with wave.open(wav_path, "rb") as w:
        rate, width, channels = w.getframerate(), w.getsampwidth(), w.getnchannels()
        frames = array.array("h", w.readframes(w.getnframes()))
    if width != 2 or channels != 1:
        sys.exit(f"{wav_path}: expected 16-bit mono")
    loud = [i for i, s in enumerate(frames) if abs(s) > SILENCE]
    if not loud:
        sys.exit(f"{wav_path}: the synthesizer made only silence")
    edge = int(EDGE_SECONDS * rate)
    start, end = max(0, loud[0] - edge), min(len(frames), loud[-1] + edge)
    kept = frames[start:end]
    with wave.open(wav_path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(rate)
        w.writeframes(kept.tobytes())
    return len(kept) / rate


def encode(wav_path, mp3_path):
    # Mono at 16 kHz and 16 kbit/s: plenty for a synthesized voice, about 2 KiB a second.
    subprocess.run(["lame", "--quiet", "-m", "m", "--resample", str(RATE // 1000), "-b", str(BITRATE), wav_path, mp3_path],
                   check=True)


def main():
    for tool in ("espeak-ng", "lame"):
        if shutil.which(tool) is None:
            sys.exit(f"{tool} is not installed (apt-get install espeak-ng lame)")
    with open(os.path.join(HERE, "lines.json"), encoding="utf-8") as f:
        script = json.load(f)
    if os.path.isdir(OUT):
        shutil.rmtree(OUT)
    os.makedirs(OUT)
    voices = []
    with tempfile.TemporaryDirectory() as tmp:
        for voice in script["voices"]:
            folder = voice["name"].lower()
            os.makedirs(os.path.join(OUT, folder))
            lines = []
            for script_id, by_language in script["lines"].items():
                clips = []
                for language, texts in by_language.items():
                    code = script["languages"][language]
                    short = code.split("-")[0]
                    for n, text in enumerate(texts, start=1):
                        wav_path = os.path.join(tmp, "line.wav")
                        speak(text, code, voice, wav_path)
                        length = trim(wav_path)
                        name = f"{script_id}_{short}_{n}.mp3"
                        encode(wav_path, os.path.join(OUT, folder, name))
                        clips.append({"language": int(language), "file": f"{folder}/{name}", "length": round(length, 3)})
                lines.append({"scriptId": script_id, "clips": clips})
            voices.append({"name": voice["name"], "lines": lines})
    note = ("The survivor's voices: each line's interchangeable clips by language (0 English, 1 Spanish, 2 Brazilian "
            "Portuguese, 3 Finnish), MP3 files beside this one with their lengths in seconds. Written by "
            "tools/voices/render_voices.py from tools/voices/lines.json; do not edit by hand.")
    with open(os.path.join(OUT, "voices.json"), "w", encoding="utf-8") as f:
        json.dump({"_note": note, "voices": voices}, f, ensure_ascii=False, indent=1)
        f.write("\n")
    total = sum(os.path.getsize(os.path.join(root, n)) for root, _, names in os.walk(OUT) for n in names if n.endswith(".mp3"))
    count = sum(len(l["clips"]) for v in voices for l in v["lines"])
    print(f"{count} clips, {total / 1024:.0f} KiB")


if __name__ == "__main__":
    main()
