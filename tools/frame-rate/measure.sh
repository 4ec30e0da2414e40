#!/usr/bin/env bash
# measure.sh GAME LOG [QUALITY [STAGE [OPTION...]]]: plays a stage in a 1280x720 window on a virtual screen, with the quality level
# QUALITY (0 is Low), and writes each frame's times to LOG. Once planning has begun, W goes to the Normal world and back.
# Then phases.py LOG gives the frame rate of each phase. Run it on idle cores, e.g. under taskset -c 0-7, with
# LP_NUM_THREADS set to their number when the OpenGL is the software one.
set -u
game=${1:?Name the game} log=${2:?Name the log} quality=${3:-0} stage=${4:-Retrograde}
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT
echo "{\"DISPLAY_QUALITY\": $quality}" >"$data/preferences.json"
export SDL_AUDIO_DRIVER=dummy
xvfb-run -a -s '-screen 0 1280x720x24' bash -c '
  "$0" --dev --data-dir "$1" --scene "$2" --frame-times "$3" "${@:4}" >/dev/null & game=$!
  sleep 24
  window=$(xdotool search --name "^Quenvar$" | head -1)
  xdotool windowfocus "$window"
  sleep 0.5
  xdotool key w
  sleep 12
  kill -TERM $game
  wait $game' "$game" "$data" "$stage" "$log" "${@:5}"
cat "$data/errors.log" 2>/dev/null
