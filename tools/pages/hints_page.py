#!/usr/bin/python3
"""Writes content/pages/hints.html, the hints page the game opens from its hints window: every
hint step of the room scene (content/scenes/room1.json, HintSteps) in English, Japanese and
Korean, each behind a click, with its answer behind a second one, in the order of play.
Run it after the room's hints change (tools/generate.sh does)."""
import html
import json
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))

LANGUAGES = (
    ("en", "English", "english", "Hint", "Answer", "Open one hint at a time: each is one step of the rooms, in the order you meet them."),
    ("ja", "日本語", "japanese", "ヒント", "答え", "ヒントは一つずつ開いてください。部屋を進む順に並んでいます。"),
    ("ko", "한국어", "korean", "힌트", "정답", "힌트를 하나씩 열어 보세요. 방을 진행하는 순서대로 놓여 있습니다."),
)


def hint_steps():
    with open(os.path.join(ROOT, "content", "scenes", "room1.json"), encoding="utf-8") as f:
        scene = json.load(f)

    def walk(objects):
        for o in objects:
            for c in o.get("components", []):
                if c.get("type") == "HintSteps":
                    return c
            found = walk(o.get("children", []))
            if found:
                return found
        return None

    return walk(scene["objects"])


def page(steps):
    out = ['<!DOCTYPE html>', '<html lang="en">',
           '<head><meta charset="utf-8"><meta name="viewport" content="width=device-width, initial-scale=1">',
           '<title>Escape Room: hints</title><link rel="stylesheet" href="page.css"></head>',
           '<body><main>', '<h1>Escape Room: hints</h1>',
           '<nav>' + "".join(f'<a href="#{code}">{name}</a>' for code, name, *_ in LANGUAGES) + '</nav>']
    for code, name, key, hint, answer, intro in LANGUAGES:
        out.append(f'<section id="{code}" lang="{code}">')
        out.append(f'<h2>{name}</h2>')
        out.append(f'<p class="note">{html.escape(intro)}</p>')
        answers = steps.get(key + "Answer", [])
        for i, text in enumerate(steps.get(key, []), 1):
            out.append(f'<details><summary>{hint} {i}</summary><p>{html.escape(text)}</p>')
            if i - 1 < len(answers) and answers[i - 1]:
                out.append(f'<details><summary>{answer}</summary><p>{html.escape(answers[i - 1])}</p></details>')
            out.append('</details>')
        out.append('</section>')
    out += ['</main></body>', '</html>', '']
    return "\n".join(out)


def main():
    path = os.path.join(ROOT, "content", "pages", "hints.html")
    with open(path, "w", encoding="utf-8") as f:
        f.write(page(hint_steps()))
    print("wrote", os.path.relpath(path, ROOT))


if __name__ == "__main__":
    main()
