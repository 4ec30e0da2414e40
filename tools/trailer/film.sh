#!/usr/bin/env bash
# Makes the film at the end of the demo from the openings of later stages. Needs a built game, ImageMagick and img2webp.
set -euo pipefail
cd "$(dirname "$0")/../.."

game=src/Quenvar.Desktop/bin/Debug/net10.0/quenvar
stages=(Birdbath Sluices ReadingRoom GreatClock)
frames=70 # of each stage, at 15 a second
fade=6

work=$(mktemp -d)
trap 'rm -r "$work"' EXIT
cp -r content "$work/content"

film() {
  local stage=$1 frame edge
  echo "FrameRecorder: { startSeconds: 0.8, every: 3, count: $frames }" >>"$work/content/stages/$stage.yaml"
  SDL_VIDEO_DRIVER=offscreen SDL_AUDIO_DRIVER=dummy "$game" --content "$work/content" --data-dir "$work/$stage" \
    --scene "stages/$stage" --frames 3000
  for ((frame = 0; frame < frames; frame++)); do
    edge=$((frame < frames - 1 - frame ? frame : frames - 1 - frame))
    mogrify -resize '960x540!' -fill black -colorize $((edge < fade ? 100 - 100 * edge / fade : 0)) \
      "$(printf '%s/frame-%03d.png' "$work/$stage" "$frame")"
  done
}

pictures=()
for stage in "${stages[@]}"; do
  film "$stage"
  pictures+=("$work/$stage"/frame-*.png)
done
# Every frame stands alone: coded against the one before, a fade breaks up into blocks.
img2webp -kmin 0 -kmax 1 -lossy -q 55 -d 67 "${pictures[@]}" -o content/video/trailer.webp >/dev/null 2>&1
