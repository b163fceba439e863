#!/usr/bin/env python3
"""Kills the real game with SIGKILL at random moments, again and again, and checks what each kill leaves on the disk.

    tools/endurance/kills.py [KILLS] [LANES]

Builds first with `dotnet build -c Release`. Needs Xvfb. Each lane has a display and a data folder of its own, starting from a
built-up mine, so that the save changes all the time. After every kill the settings file must still be one JSON object of texts;
for a kill that came at least four seconds after the mine was up, it prints how old the file on the disk was. Every tenth start
finds its settings file damaged, and is killed within the seconds before the game trusts the backup it restored. Two kills in a row
within those seconds count as a start that fails there, and give the settings file up for the copy before it. At the end of each
lane: damaged files set aside (one for each damage and each such pair of kills), errors and warnings in the log, and the progress
that a fresh start finds, which must still be the built-up mine."""
import datetime
import glob
import json
import os
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import threading
import time

ROOT = os.path.dirname(os.path.dirname(os.path.dirname(os.path.abspath(__file__))))
GAME = os.path.join(ROOT, 'src/Desktop/bin/Release/net10.0/Pithead.dll')
PLAYTEST = os.path.join(ROOT, 'tools/Playtest/bin/Release/net10.0/Playtest.dll')
LONGEST_RUN_SECONDS = 25
SETTLED_SECONDS = 4
PROVING_SECONDS = 10
DAMAGE_EVERY = 10
DAMAGE = '{"PlayerInfo": "half a rec'


def log_time(line):
    return datetime.datetime.strptime(line[:23], '%Y-%m-%d %H:%M:%S.%f').timestamp()


def lane(number, kills, folder, results):
    rng = random.Random(number)
    data = os.path.join(folder, f'lane{number}')
    os.makedirs(data)
    subprocess.run(['dotnet', PLAYTEST, '--data-dir', data, '-'], input=b'preset 0 3\nwait 10\n', check=True)
    display = f':{200 + number}'
    xvfb = subprocess.Popen(['Xvfb', display, '-screen', '0', '1400x1400x24'], stderr=subprocess.DEVNULL)
    time.sleep(1)
    env = dict(os.environ, DISPLAY=display)
    main, log = os.path.join(data, 'settings.json'), os.path.join(data, 'pithead.log')
    backup = os.path.join(data, 'settings.backup.json')
    ages, unreadable, damages = [], 0, 0
    try:
        for kill in range(kills):
            logged = os.path.getsize(log) if os.path.exists(log) else 0
            damaging = kill % DAMAGE_EVERY == DAMAGE_EVERY // 2
            if damaging:
                with open(main, 'w', encoding='utf-8') as file:
                    file.write(DAMAGE)
                damages += 1
            game = subprocess.Popen(['dotnet', GAME, '--data-dir', data], env=env,
                                    stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
            time.sleep(rng.uniform(0.2, PROVING_SECONDS if damaging else LONGEST_RUN_SECONDS))
            game.send_signal(signal.SIGKILL)
            game.wait()
            killed = time.time()
            if not os.path.exists(main) and os.path.exists(backup):
                continue  # killed between setting a damaged file aside and writing the backup in its place
            if open(main, encoding='utf-8').read() == DAMAGE:
                continue  # killed before the game had opened it: the next start sets it aside
            try:
                values = json.load(open(main, encoding='utf-8'))
                assert isinstance(values, dict) and all(isinstance(v, str) for v in values.values())
            except (OSError, ValueError, AssertionError):
                unreadable += 1
                continue
            with open(log, encoding='utf-8') as file:
                file.seek(logged)
                up = [line for line in file.read().splitlines() if 'ShowBannerAD' in line]
            if up and killed - log_time(up[0]) >= SETTLED_SECONDS:
                ages.append(killed - os.path.getmtime(main))
    finally:
        xvfb.kill()
    text = open(log, encoding='utf-8').read()
    # Counted before the state is read: that start may give the settings up too, if the last two kills came in a trial.
    damaged = len(glob.glob(os.path.join(data, 'settings.damaged-*')))
    state = subprocess.run(['dotnet', PLAYTEST, '--data-dir', data, '-'], input=b'state\n', capture_output=True).stdout
    results[number] = {
        'lane': number, 'kills': kills, 'unreadable': unreadable, 'damages': damages,
        'damaged': damaged,
        'givenUpAfterKills': text.count('ended in their trial; the settings are given up'),
        'errors': text.count(' Error '), 'warnings': text.count(' Warning '),
        'killsInPlay': len(ages), 'oldestSaveS': round(max(ages), 2) if ages else None,
        'gameSeconds': json.loads(state)['gameSeconds'], 'stars': json.loads(state)['stars'][0],
    }


def main():
    kills, lanes = (int(sys.argv[1]) if len(sys.argv) > 1 else 200), (int(sys.argv[2]) if len(sys.argv) > 2 else 4)
    folder = tempfile.mkdtemp(prefix='pithead-kills-')
    results = {}
    threads = [threading.Thread(target=lane, args=(n, kills // lanes, folder, results)) for n in range(lanes)]
    for thread in threads:
        thread.start()
    for thread in threads:
        thread.join()
    for result in results.values():
        print(json.dumps(result))
    shutil.rmtree(folder)
    bad = any(r['unreadable'] or r['damaged'] != r['damages'] + r['givenUpAfterKills'] or r['errors'] or r['stars'] < 2 for r in results.values())
    bad = bad or len(results) < lanes
    sys.exit(1 if bad else 0)


if __name__ == '__main__':
    main()
