#!/usr/bin/python3
# Makes content/text/ChineseWords.txt again: the words of the game's Chinese texts, between which the wrapper may break a
# line. Run it whenever a Chinese text changes. Needs the Debian packages python3-jieba and opencc.
#
# Chinese has no spaces, and telling where a word ends needs a dictionary. The game carries none: it carries only the words
# that its own texts use, found here once by a dictionary segmenter. A Traditional text is read through its Simplified
# spelling, which the segmenter's dictionary knows, and its breaks are carried back character by character.
import hashlib
import os
import subprocess

import jieba

jieba.setLogLevel(60)

# Words of the game that a general dictionary lacks, besides the names below. 唯读 is the Simplified spelling of Taiwan's
# 唯讀, read-only, which the dictionary knows only as 只读.
GAME_WORDS = ["守塔人", "飞锯", "倒数计时", "唯读"]

root = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "content", "text")


def columns():
    fields = open(os.path.join(root, "Localization.txt"), encoding="utf-8").read().split(";")
    fields = [f.replace('""', '"').strip('"\r\n') for f in fields]
    rows = [fields[i : i + 15] for i in range(0, len(fields) - 14, 15)]
    header = rows[0]
    for language in ("Simplified Chinese", "Traditional Chinese"):
        column = header.index(language)
        yield language, [row[column] for row in rows[1:] if row[column]]


def simplified(texts):
    lines = "\n".join(text.replace("\n", " ") for text in texts) + "\n"
    out = subprocess.run(["opencc", "-c", "t2s.json"], input=lines, capture_output=True, text=True, check=True).stdout
    return out.split("\n")[: len(texts)]


def is_han(c):
    return "\u3400" <= c <= "\u9fff" or "\uf900" <= c <= "\ufaff"


def words(text, reading):
    at = 0
    for piece in jieba.cut(reading, HMM=False):
        word = text[at : at + len(piece)]
        at += len(piece)
        if len(word) > 1 and all(is_han(c) for c in word):
            yield word


# A name that stands alone in the table, such as a cannon's, is one word wherever a sentence uses it.
tables = list(columns())
names = {language: [text for text in texts if 2 <= len(text) <= 4 and all(map(is_han, text))] for language, texts in tables}
for word in GAME_WORDS + names["Simplified Chinese"] + simplified(names["Traditional Chinese"]):
    jieba.add_word(word, 2000)

found = set()
for language, texts in tables:
    readings = simplified(texts) if language.startswith("Traditional") else texts
    for text, reading in zip(texts, readings):
        found.update(words(text, reading if len(reading) == len(text) else text))

# The texts the list was made from, so that `playtest check` can tell when it falls behind them. Sorted as .NET sorts
# ordinally, by UTF-16 code units.
every = sorted((text for _, texts in tables for text in texts), key=lambda text: text.encode("utf-16-be"))
fingerprint = hashlib.sha256("\n".join(every).encode("utf-8")).hexdigest()

with open(os.path.join(root, "ChineseWords.txt"), "w", encoding="utf-8", newline="\n") as out:
    out.write("# The words of the Chinese texts, for wrapping lines between them. Made by tools/chinese-words.py.\n")
    out.write(f"# texts {fingerprint}\n")
    for word in sorted(found):
        out.write(word + "\n")
