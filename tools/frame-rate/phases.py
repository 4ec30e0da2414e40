"""phases.py LOG: the frame rate and the mean times of each run of frames in one world, or between the two."""
import sys

rows = [line.split() for line in open(sys.argv[1])]
heading = {name: i for i, name in enumerate(rows[0])}
frames = [[float(value) for value in row] for row in rows[1:]]

phases = []
last = None
for frame in frames:
    shown = frame[heading["range"]]
    if shown < 0:
        continue
    if shown in (0, 1):
        phase = "Normal" if shown == 0 else "Plan"
    elif phases and phases[-1][0].startswith("to "):
        phase = phases[-1][0]
    else:
        phase = "to Plan" if last == 0 else "to Normal"
    last = shown
    if not phases or phases[-1][0] != phase:
        phases.append((phase, []))
    phases[-1][1].append(frame)


def slowest_second(lengths):
    """The lowest frame rate over any second of frames, or the mean over fewer."""
    worst = None
    for start in range(len(lengths)):
        total = 0
        for end in range(start, len(lengths)):
            total += lengths[end]
            if total >= 1000:
                rate = (end - start + 1) / total * 1000
                worst = rate if worst is None else min(worst, rate)
                break
    return worst if worst is not None else len(lengths) / sum(lengths) * 1000


columns = [name for name in rows[0][3:]]
print(f"{'phase':10} {'frames':>6} {'fps':>6} {'worst 1s':>8} {'max ms':>6} | " + " ".join(f"{c.removesuffix('_ms'):>9}" for c in columns))
for phase, run in phases:
    if len(run) < 2:
        continue
    lengths = [frame[heading["frame_ms"]] for frame in run]
    means = [sum(frame[heading[c]] for frame in run) / len(run) for c in columns]
    print(
        f"{phase:10} {len(run):6} {len(run) / sum(lengths) * 1000:6.1f} {slowest_second(lengths):8.1f} {max(lengths):6.0f} | "
        + " ".join(f"{mean:9.1f}" for mean in means)
    )
